// INCOMPLETE
namespace Quorble.Templates;

public static class Theme
{
    public static readonly Color Panel = Color.FromRgb(0x171A45);
    public static readonly Color Ink = Color.FromRgb(0x23264A);
    public static readonly Color Cream = Color.FromRgb(0xFFF6E3);
    public static readonly Color Action = Color.FromRgb(0xFFB938);
}
