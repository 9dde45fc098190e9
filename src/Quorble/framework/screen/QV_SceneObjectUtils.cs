namespace Lumacore.Utils;

/// <summary>Makes the plain objects that views build their parts from.</summary>
public static class QV_SceneObjectUtils
{
    /// <summary>
    /// Attaches an object at its anchor, unturned and unscaled, and gives its tree the parent's layer.
    /// </summary>
    public static void SetParentAndAlign(SceneObject child, SceneObject? parent)
    {
        if (parent == null)
            return;

        child.SetParent(parent);
        child.AnchoredPosition = Vector2.Zero;
        child.LocalPosition = child.LocalPosition with { Z = 0 };
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
        foreach (var member in child.SelfAndDescendants())
            member.Layer = parent.Layer;
    }

    public static SceneObject CreateUIObject(string name, SceneObject? parent)
    {
        var made = new SceneObject(name);
        SetParentAndAlign(made, parent);
        return made;
    }

    public static SceneObject CreateUIElementRoot(string name, Vector2 size) => new(name) { SizeDelta = size };
}
