/*
 * Tells pads from phones by the screen's diagonal, which decides whether a banner is 90 or 50 dp
 * high. That height becomes pixels by density, then layout units by the smaller of the two screen
 * scales.
 */
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.App;

// Screen measures.
public static partial class AppService
{
    private const float SmallestPadInches = 7;

    /// <summary>
    /// Diagonal pixels over dpi give inches: 1200 x 1920 at 320 dpi is about 7.1, a pad. On the
    /// Apple channel the answer is false at any size.
    /// </summary>
    public static bool IsPad() =>
        BuildSettings.DistChannels != DistChannels.Apple && Display.Size.Length() / Display.Dpi >= SmallestPadInches;

    /// <summary>A banner's height in the units of a 750 x 1334 layout.</summary>
    public static float GetBannerHeightPixel() =>
        DpToPx(IsPad() ? 90 : 50, Display.Dpi) / Math.Min(Display.Width / 750f, Display.Height / 1334f);

    /// <summary>
    /// The switch binds tighter than the product, so it yields the factor for dp: 50 dp at 300 dpi
    /// takes 2 and gives 100 pixels. Upper bounds are exclusive.
    /// </summary>
    private static float DpToPx(float dp, float dpi) => dp * dpi switch
    {
        < 0 => 4,
        < 120 => 0.75f,
        < 160 => 1,
        < 240 => 1.5f,
        < 320 => 2,
        < 480 => 3,
        _ => 4,
    };
}
