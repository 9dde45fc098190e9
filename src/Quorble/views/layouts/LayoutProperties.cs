/*
 * Defines the bit masks that choose which components of a marked object, and which properties of
 * each, a snapshot covers. Members are single bits and All is their sum, so a new member needs the
 * next free power of two and a larger All.
 */
namespace QVUI.UIFrame;

/// <summary>The components of an object that layout snapshots hold.</summary>
[Flags]
public enum LayoutProperty
{
    RectTransform = 1,
    Image = 2,
    Button = 4,
    Text = 8,
    Custom = 16,
    All = 31,
}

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

[Flags]
public enum ButtonProperty
{
    Interactable = 1,
    Graphic = 2,
    Transition = 4,
    Enabled = 8,
    All = 15,
}

[Flags]
public enum TextProperty
{
    Color = 1,
    Text = 2,
    Character = 4,
    Paragraph = 8,
    Raycast = 16,
    Enabled = 32,
    All = 63,
}
