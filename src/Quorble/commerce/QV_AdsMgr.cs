// INCOMPLETE
namespace Lumacore.Private;

public static class QV_AdsMgr
{
    /// <summary>
    /// Constant: callers are told that no interstitial is showing, whatever came before.
    /// </summary>
    public static bool IsInterstitialShow() => false;

    public static bool IsRewardAdShow() => false;

    public static void HideBanner(string controlSource, bool destroy) { }
}
