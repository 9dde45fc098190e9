namespace Quorble.Engine;

/// <summary>Finds what lies under a point: the drawing order, backwards.</summary>
public static class HitTest
{
    /// <summary>
    /// The object of the topmost graphic that takes hits at a point of the world; none in the margins.
    /// </summary>
    public static SceneObject? Topmost(Vector2 point)
    {
        if (!Display.Bounds.Contains(point))
            return null;
        var items = DrawList.OfScreen().Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (graphic, _, mask, canBeHit) = items[i];
            if (canBeHit && graphic.RaycastTarget && graphic.SceneObject.Contains(point)
                && mask?.Admits(point) != false)
                return graphic.SceneObject;
        }

        return null;
    }
}
