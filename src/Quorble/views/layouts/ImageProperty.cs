namespace QVUI.UIFrame;

/// <summary>The properties of an image that layout snapshots hold.</summary>
[Flags]
public enum ImageProperty
{
    Color = 1,
    Sprite = 2,
    Fill = 4,
    Raycast = 8,
    Enabled = 16,
    All = 31,
}
