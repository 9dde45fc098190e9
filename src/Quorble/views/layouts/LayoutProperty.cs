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
