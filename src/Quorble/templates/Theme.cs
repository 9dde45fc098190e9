namespace Quorble.Templates;

/// <summary>The game's colours, sizes and curves. Sizes are in canvas units.</summary>
public static class Theme
{
    /// <summary>No text is smaller than this, also after shrinking to fit.</summary>
    public const float SmallestFont = 34;
    public const float CaptionFont = 38;
    public const float BodyFont = 44;
    public const float ButtonFont = 52;
    public const float TitleFont = 62;
    public const float HeadingFont = 66;

    /// <summary>What is kept free along the screen's edges.</summary>
    public const float Margin = 40;
    public const float Gap = 28;

    /// <summary>The width of lists and running text; it suits phone and tablet alike.</summary>
    public const float ContentWidth = 960;
    public const float CardWidth = 900;
    public const float CardPadding = 64;
    public const float CardRadius = 60;
    public const float RowRadius = 44;
    public const float RowHeight = 224;
    public const float ButtonWidth = 620;
    public const float ButtonHeight = 144;
    public const float RoundButtonSize = 124;
    public const float PillHeight = 96;
    public const float BadgeSize = 168;
    public const float IconSize = 68;
    public const float TitleBarHeight = 220;

    /// <summary>How thick tiles, buttons and cards look: the darker edge that shows below them.</summary>
    public const float EdgeDepth = 12;

    public const float ScreenSeconds = 0.42f;
    public const float FadeSeconds = 0.22f;
    public const float PopSeconds = 0.32f;
    public const float PressSeconds = 0.07f;
    public const Ease PopEase = Ease.OutBack;
    public const Ease GlideEase = Ease.OutCubic;

    public static readonly Color BackgroundTop = Color.FromRgb(0x272B6E);
    public static readonly Color BackgroundBottom = Color.FromRgb(0x17597A);
    public static readonly Color Panel = Color.FromRgb(0x171A45);
    public static readonly Color Ink = Color.FromRgb(0x23264A);

    /// <summary>Lesser text on cream.</summary>
    public static readonly Color SoftInk = Color.FromRgb(0x555A86);

    /// <summary>Lesser text on the background.</summary>
    public static readonly Color Quiet = Color.FromRgb(0xC5CBF2);

    public static readonly Color Cream = Color.FromRgb(0xFFF6E3);
    public static readonly Color CreamEdge = Color.FromRgb(0xD9C5A0);

    /// <summary>What lies on a cream card and must stand out from it a little.</summary>
    public static readonly Color Sand = Color.FromRgb(0xF3E5C6);

    public static readonly Color Action = Color.FromRgb(0xFFB938);
    public static readonly Color ActionEdge = Color.FromRgb(0xC9820A);
    public static readonly Color Success = Color.FromRgb(0x3DDCB4);
    public static readonly Color SuccessEdge = Color.FromRgb(0x1C9C7E);
    public static readonly Color Alert = Color.FromRgb(0xFF8F9C);
    public static readonly Color AlertEdge = Color.FromRgb(0xC9515F);

    /// <summary>Round buttons and pills on the background.</summary>
    public static readonly Color Glass = Color.White.WithAlpha(0.16f);

    /// <summary>A recess in the background, such as the one that holds the board.</summary>
    public static readonly Color Well = Panel.WithAlpha(0.55f);

    /// <summary>What dims the screen below a dialog.</summary>
    public static readonly Color Scrim = Color.FromRgb(0x080920).WithAlpha(0.74f);

    public static readonly Finish ActionFinish = new(Action, ActionEdge);
    public static readonly Finish CreamFinish = new(Cream, CreamEdge);
    public static readonly Finish SandFinish = new(Sand, CreamEdge);
    public static readonly Finish SuccessFinish = new(Success, SuccessEdge);
    public static readonly Finish AlertFinish = new(Alert, AlertEdge);
}
