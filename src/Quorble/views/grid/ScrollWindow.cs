namespace QVUI;

/// <summary>Builds the two objects that the grid and the slide views scroll.</summary>
internal static class ScrollWindow
{
    /// <summary>Makes "Viewport", which fills the owner, and an empty "Content" at its top left.</summary>
    public static (SceneObject Viewport, SceneObject Content) Create(SceneObject owner)
    {
        var viewport = CreateTopLeftChild("Viewport", owner).Stretch();

        // Without it, a drag or the wheel over a gap between two items would hit nothing.
        viewport.Add<Image>().Color = Color.Clear;
        return (viewport, CreateTopLeftChild("Content", viewport));
    }

    public static SceneObject CreateTopLeftChild(string name, SceneObject parent)
    {
        var child = QV_SceneObjectUtils.CreateUIObject(name, parent);
        child.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        child.Pivot = Vector2.UnitY;
        child.SizeDelta = Vector2.Zero;
        return child;
    }
}
