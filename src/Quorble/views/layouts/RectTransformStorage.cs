namespace QVUI.UIFrame;

/// <summary>
/// The recorded rectangle of one object. Place and rotation are kept relative to the parent only: the world values
/// follow from them, and would be wrong for a view that stands anywhere but where it was recorded.
/// </summary>
public sealed class RectTransformStorage
{
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 offsetMin;
    public Vector2 offsetMax;
    public Vector2 pivot;
    public Vector2 sizeDelta;
    public int silbingIndex;

    internal static RectTransformStorage Record(SceneObject rect, RectTransformProperty parts)
    {
        var storage = new RectTransformStorage();
        if (parts.HasFlag(RectTransformProperty.Position))
        {
            storage.localPosition = rect.LocalPosition;
            (storage.anchorMin, storage.anchorMax) = (rect.AnchorMin, rect.AnchorMax);
            (storage.offsetMin, storage.offsetMax) = (rect.OffsetMin, rect.OffsetMax);
        }

        if (parts.HasFlag(RectTransformProperty.Rotation))
            storage.localEulerAngles = rect.LocalEulerAngles;
        if (parts.HasFlag(RectTransformProperty.Scale))
            storage.localScale = rect.LocalScale;
        if (parts.HasFlag(RectTransformProperty.Pivot))
            storage.pivot = rect.Pivot;
        if (parts.HasFlag(RectTransformProperty.SizeDelta))
            storage.sizeDelta = rect.SizeDelta;
        if (parts.HasFlag(RectTransformProperty.SilbingIndex))
            storage.silbingIndex = rect.SiblingIndex;
        return storage;
    }

    internal void Restore(SceneObject rect, RectTransformProperty parts)
    {
        // The pivot comes first: changed after the offsets, it would push the rectangle off its recorded place.
        if (parts.HasFlag(RectTransformProperty.Pivot))
            rect.Pivot = pivot;
        if (parts.HasFlag(RectTransformProperty.Position))
        {
            rect.LocalPosition = localPosition;
            rect.SetAnchors(anchorMin, anchorMax);
            rect.SetOffsets(offsetMin, offsetMax);
        }

        if (parts.HasFlag(RectTransformProperty.Rotation))
            rect.LocalEulerAngles = localEulerAngles;
        if (parts.HasFlag(RectTransformProperty.Scale))
            rect.LocalScale = localScale;
        if (parts.HasFlag(RectTransformProperty.SizeDelta))
            rect.SizeDelta = sizeDelta;
        if (parts.HasFlag(RectTransformProperty.SilbingIndex))
            rect.SiblingIndex = silbingIndex;
    }
}
