namespace Quorble.Engine;

/// <summary>
/// The screen as the game sees it. Its size is fixed for the run and one of its pixels is one world unit; the host
/// scales the picture to the window. The world's origin is the centre of the screen.
/// </summary>
public static class Display
{
    public const float PhoneDpi = 480;

    /// <summary>A 9.7 inch tablet's. Reporting the phone's density here made the tablet a 5.3 inch phone.</summary>
    public const float TabletDpi = 264;

    public static readonly Vector2 PhoneSize = new(1080, 1920);
    public static readonly Vector2 TabletSize = new(1536, 2048);

    public static bool IsTablet { get; internal set; }

    /// <summary>The dots per inch that the screen reports.</summary>
    public static float Dpi => IsTablet ? TabletDpi : PhoneDpi;

    /// <summary>What the game has asked for. A window cannot be turned, so it stays upright.</summary>
    public static Orientation Orientation { get; set; } = Orientation.Portrait;

    public static Vector2 Size => IsTablet ? TabletSize : PhoneSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The screen in world units.</summary>
    public static Rect Bounds => new(-Size / 2, Size);

    /// <summary>The part of the screen that no notch covers, in pixels from the bottom left corner.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The gradient behind everything. It fills the whole window, margins included.</summary>
    public static (Color Top, Color Bottom) Backdrop
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = (Color.Black, Color.Black);

    /// <summary>Whether anything visible changed since the picture was last drawn.</summary>
    public static bool NeedsRedraw { get; internal set; } = true;

    /// <summary>Differs from an earlier reading when anything visible has changed since.</summary>
    internal static int Revision { get; private set; }

    public static void Invalidate()
    {
        NeedsRedraw = true;
        Revision++;
    }
}
