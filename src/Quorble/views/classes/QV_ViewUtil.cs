namespace QVUI.UIFrame;

/// <summary>The ways in which views place a rectangle in its parent.</summary>
public static class QV_ViewUtil
{
    public static void TransformFullParent(SceneObject rect)
    {
        rect.LocalScale = Vector3.One;
        rect.Stretch();
    }

    public static void TransformCenterParent(SceneObject rect)
    {
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = Vector2.Zero;
    }

    public static void TransformSetBottomOffset(SceneObject rect, float distance) =>
        rect.OffsetMin = rect.OffsetMin with { Y = distance };

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static void TransformSetPivot(SceneObject rect, Vector2 pivot)
    {
        var shift = (pivot - rect.Pivot) * TransformGetSize(rect);
        var position = rect.LocalPosition + (new Vector3(shift, 0) * rect.LocalScale);
        rect.Pivot = pivot;
        rect.LocalPosition = position;
    }

    public static Vector2 TransformGetSize(SceneObject rect) => rect.Size;

    /// <summary>Makes a child that fills the parent.</summary>
    public static SceneObject AddFullChild(SceneObject parent, string name) =>
        QV_SceneObjectUtils.CreateUIObject(name, parent).Stretch();
}
