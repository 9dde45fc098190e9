namespace QVUI.UIFrame;

/// <summary>The properties of a text that layout snapshots hold.</summary>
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
