/*
 * Converts between density-independent units, screen pixels and the 1080 by 1920 reference layout,
 * and uses the results to set a rectangle's offsets.
 */
namespace QVUI;

/// <summary>Fits a rectangle between the screen's notch and the ad banner.</summary>
public static class QV_SA
{
    private const float PadInches = 7;
    private const float BannerDp = 50;
    private const float NotchMargin = 10;

    /// <summary>
    /// Must stay above screenAdaptValue, whose initialiser reads it: static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly Vector2 s_referenceSize = new(1080, 1920);

    public static float screenAdaptValue { get; } = s_referenceSize.Y / Display.Height;

    public static bool IsPad() => Display.Size.Length() / Display.Dpi >= PadInches;

    public static float DpToPx(float dp) => DpToPx(dp, Display.Dpi);

    /// <summary>
    /// The switch binds tighter than the product: 50 dp at 320 dpi give 50 * 3 = 150.
    /// </summary>
    public static float DpToPx(float dp, float dpi) => dp * dpi switch
    {
        < 0 or >= 480 => 4,
        >= 320 => 3,
        >= 240 => 2,
        >= 160 => 1.5f,
        >= 120 => 1,
        _ => 0.75f,
    };

    public static float GetBannerHeightPixel()
    {
        var scale = Display.Size / s_referenceSize;
        return DpToPx(BannerDp) / Math.Min(scale.X, scale.Y);
    }

    public static void SafeArea(SceneObject rectangle)
    {
        var inset = Display.SafeArea.Bottom;
        // At a screen height of 1920, an inset of 90 gives -(10 + 90) = -100.
        var top = inset == 0 ? 0 : -(NotchMargin + screenAdaptValue * inset);
        rectangle.SetOffsets(rectangle.OffsetMin with { Y = GetBannerHeightPixel() / 4 }, new Vector2(0, top));
    }
}
