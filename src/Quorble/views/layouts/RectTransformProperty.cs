namespace QVUI.UIFrame;

/// <summary>The properties of a rectangle that layout snapshots hold.</summary>
[Flags]
public enum RectTransformProperty
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    SilbingIndex = 8,
    Pivot = 16,
    SizeDelta = 32,
    All = 63,
}
