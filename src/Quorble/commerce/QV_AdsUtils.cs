// INCOMPLETE
namespace Lumacore.Public;

public static class QV_AdsUtils
{
    /// <summary>
    /// Any stored number above zero counts as removed: 1 gives true, 0 gives false.
    /// </summary>
    public static bool IsRemoveAds() => QV_Data.GetInt("sys", "is_removeads") > 0;

    /// <summary>
    /// Given even while IsADBannerAlreadyShow answers false, so the height alone does not tell that
    /// a banner is there.
    /// </summary>
    public static float GetADBannerHeight() => 150;

    public static bool IsADBannerAlreadyShow() => false;

    public static bool IsADBannerWillShow(ADBannerMode bannerMode, float maxBannerHeight, string adTag) => false;

    public static void ShowADBanner(string adTag)
    {
    }

    public static void HideADBanner()
    {
    }

    public static void ShowInterstitialOnScreen(string fromScreen, string toScreen)
    {
    }

    public static void ShowInterstitialOnDialog(string dialogName, bool isEnter)
    {
    }

    public static void Init()
    {
    }

    public static void SetNoAdsTime(int noAdsTime)
    {
    }

    /// <summary>
    /// Answers 2 before it returns, whatever the tag; a null callback is skipped.
    /// </summary>
    public static void ShowRewardAd(Action<int>? callback, string? adTag) => callback?.Invoke(2);
}
