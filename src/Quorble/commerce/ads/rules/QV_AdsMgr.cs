using System.Collections;
using System.Globalization;

namespace Lumacore.Private;

/// <summary>Owns the ad provider, and passes on the requests that the placement rules have let through.</summary>
public static class QV_AdsMgr
{
    private const string Sys = QV_Const.CATEG_SYS;
    private const string LastOpenDateKey = "qv_last_open_date";
    private const string InterstitialCountKey = "show_interstitial_count";
    private const float RefreshDelaySeconds = 60;

    private static string interstitialAdSort = "";
    private static string rewardAdStort = "";

    /// <summary>Null until <see cref="Init"/>; banners do without it.</summary>
    public static QV_BaseAds? adsAdmob { get; private set; }

    /// <summary>A banner has been asked for, and not hidden since.</summary>
    public static bool bannerShow { get; private set; }

    public static bool isLastInterstitialFailed { get; private set; }

    public static bool isLastRewardAdFailed { get; set; }

    public static string? currentBannerProvider { get; private set; }

    /// <summary>A counter that starts again on each new day.</summary>
    public static int showInterstitialCount
    {
        get => QV_Data.GetInt(Sys, InterstitialCountKey);
        set => QV_Data.SetInt(Sys, InterstitialCountKey, value);
    }

    public static void Init()
    {
        adsAdmob = new QV_Admob();
        QV_Helper.AddOnSystem(OnSystem);
        CheckTodayOpen();
    }

    public static void CheckTodayOpen()
    {
        var today = Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (QV_Data.GetString(Sys, LastOpenDateKey) != today)
            showInterstitialCount = 0;
        QV_Data.SetString(Sys, LastOpenDateKey, today);
    }

    public static void OnSystem(bool pauseStatus)
    {
        if (pauseStatus)
            return;

        if (!QV_AdsUtils.IsRemoveAds())
            QV_Helper.instance.StartRoutine(RefreshInterstitial());
        RefreshRewardAd();
    }

    /// <summary>
    /// Shows the banner unless ads are removed. There is one banner, so the arguments change nothing.
    /// </summary>
    public static bool ShowBanner(string? adTag = null, string? controlSource = null, bool isSlience = false)
    {
        bannerShow = !QV_AdsUtils.IsRemoveAds();
        if (bannerShow)
            KaAdService.Instance.ShowBanner(AdUnitConfigKey.b_key1);
        return bannerShow;
    }

    /// <summary>Safe before anything has started: the privacy pages call it in the loading scene.</summary>
    public static void HideBanner(string? controlSource = null, bool isSlience = false)
    {
        bannerShow = false;
        DestroyBanner();
    }

    public static void ResetBanner()
    {
        DestroyBanner();
        if (!QV_AdsUtils.IsRemoveAds())
            ShowBanner();
    }

    /// <summary>Takes the banner off the screen, and leaves <see cref="bannerShow"/> as it is.</summary>
    public static void DestroyBanner() => KaAdService.Instance.HideBanner(AdUnitConfigKey.b_key1);

    public static bool IsBannerShow() => bannerShow;

    public static int GetBannerHeight(SceneObject? destTransform) =>
        bannerShow && adsAdmob is not null ? (int)adsAdmob.GetBannerHeight(destTransform) : 0;

    public static string GetCurrentBannerProvider() => currentBannerProvider = QV_Admob.PROVIDER_ADMOB;

    public static bool ShowInterstitial(string? adTag)
    {
        isLastInterstitialFailed = adsAdmob?.ShowInterstitial(adTag) != true;
        QV_AdsUtils.Trace($"ShowInterstitial {(isLastInterstitialFailed ? "failed" : "success")}:");
        return !isLastInterstitialFailed;
    }

    /// <summary>There is one provider, so its name changes nothing.</summary>
    public static bool IsInterstitialShow(string? provider = null) => adsAdmob?.IsInterstitialShowing() == true;

    public static IEnumerator RefreshInterstitial()
    {
        yield return Wait.Seconds(RefreshDelaySeconds);
        adsAdmob?.RequestInterstitial();
    }

    /// <summary>False, without a call back, when no rewarded ad is ready.</summary>
    public static bool ShowRewardAd(string? adTag, Action<int>? callback)
    {
        var isReady = IsRewardAdAvaliable();
        if (isReady)
            adsAdmob!.ShowRewardAd(callback, adTag);
        else
            adsAdmob?.LoadRewardAds();
        return isReady;
    }

    public static bool IsRewardAdShow() => adsAdmob?.IsRewardAdShowing() == true;

    public static bool IsRewardAdAvaliable() => adsAdmob?.IsRewardAdLoaded() == true;

    public static void RefreshRewardAd()
    {
        if (!IsRewardAdAvaliable() && !IsRewardAdShow())
            adsAdmob?.LoadRewardAds();
    }

    /// <summary>
    /// The order of the providers, one letter each. The first answer that is not empty stays for the run.
    /// </summary>
    public static string GetInterstitialSort() => ProviderOrder(ref interstitialAdSort, "mads");

    /// <inheritdoc cref="GetInterstitialSort"/>
    public static string GetRewardAdSort() => ProviderOrder(ref rewardAdStort, "madrv");

    public static List<string> GetInterstitialList() => ProvidersIn(GetInterstitialSort());

    public static List<string> GetRewardAdList() => ProvidersIn(GetRewardAdSort());

    /// <summary>Does nothing: the one provider is made at the start.</summary>
    public static void AddAds()
    {
    }

    /// <inheritdoc cref="AddAds"/>
    public static void AddAdsBanner()
    {
    }

    /// <summary>Turns the screen back to the configured orientation, which an ad may have changed.</summary>
    public static void ResetOrientation()
    {
        var configured = QV_Data.GetInt(QV_Const.CATEG_CFG, "orientation_type");
        Display.Orientation =
            (Orientation)Math.Clamp(configured, (int)Orientation.Portrait, (int)Orientation.Automatic);
        QV_AdsUtils.Trace($"Reset orientation: {Display.Orientation}");
    }

    private static string ProviderOrder(ref string cached, string key)
    {
        if (cached.Length == 0)
            cached = QV_Data.GetString(Sys, "debug_" + key) ?? "";
        if (cached.Length == 0)
            cached = QV_Data.GetString(QV_Const.CATEG_APP_PARAMS, key) ?? "";
        return cached;
    }

    private static List<string> ProvidersIn(string order) => [.. order.Distinct().Select(char.ToString)];
}
