// INCOMPLETE
namespace Lumacore.Private;

public static class QV_ScreenAds
{
    /// <summary>
    /// False whatever came before, in keeping with HideInterstitial, which does nothing.
    /// </summary>
    public static bool IsInterstitialShowed() => false;

    public static void HideInterstitial()
    {
    }
}
