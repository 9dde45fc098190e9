namespace Lumacore.Public;

/// <summary>
/// The one way in to advertising: it asks the placement rules, then hands the request to the manager.
/// </summary>
public static partial class QV_AdsUtils
{
    public const string logTag = "ads";

    public const int REWARD_AD_SHOW_SUCCESS = 0;
    public const int REWARD_AD_SHOW_FAILED = 1;

    /// <summary>No ad was ready, and the player has been told so.</summary>
    public const int REWARD_AD_SHOW_NOT_ALREADY = 2;

    public const string EVENT_AD_BANNER_SHOW = "adbanner_show";
    public const string EVENT_AD_BANNER_HIDE = "adbanner_hide";
    public const string EVENT_AD_INTERSTITIAL_CLOSE = "ad_interstitial_close";

    public const string InterstitialType = "as";
    public const string BannerType = "ab";
    public const string DefaultTag = "default";
    public const string LevelEndTag = "levelend";

    /// <summary>How long interstitials stay away after a change of screen or a rewarded ad.</summary>
    public const float BreatherSeconds = 50;

    private const float BannerHeight = 150;

    public static void Init() => QV_AdsMgr.Init();

    public static void ShowADInterstitial(string? adTag, string? adMethod = null)
    {
        if (Allows(InterstitialType, adTag, "ShowInterstitial"))
            QV_AdsMgr.ShowInterstitial(adTag);
    }

    /// <summary>Offers the placements of leaving one screen and of entering the next.</summary>
    public static void ShowInterstitialOnScreen(string? fromScreen, string? toScreen)
    {
        if (!string.IsNullOrEmpty(fromScreen))
        {
            ShowADInterstitial(fromScreen + "_o");
            QV_AdsMgr.RefreshRewardAd();
        }

        if (!string.IsNullOrEmpty(toScreen))
            ShowADInterstitial(toScreen + "_i");
        SkipInterstitial(BreatherSeconds);
    }

    public static void ShowInterstitialOnDialog(string? dialog, bool isEnter)
    {
        if (!string.IsNullOrEmpty(dialog))
            ShowADInterstitial(dialog + (isEnter ? "_i" : "_o"));
    }

    /// <summary>Offers the end of a level, where the game's level filters overrule the placement rules.</summary>
    public static void ShowInterstitialOnLevelend(int levelId)
    {
        var level = StoredValue.From(levelId);
        var verdict = IsRemoveAds() ? AdVerdict.AdsRemoved
            : Matches("as_levelend_not_show") ? AdVerdict.LevelFilteredOut
            : Matches("as_levelend_show") ? AdVerdict.Show
            : Judge(InterstitialType, LevelEndTag);
        if (verdict != AdVerdict.Show)
        {
            Trace($"QV_AdsUtils ShowInterstitialOnLevelend: should not show levelId: {level} ret: {verdict:D}");
            return;
        }

        Trace($"QV_AdsUtils ShowInterstitialOnLevelend: should show");
        QV_AdsMgr.ShowInterstitial(LevelEndTag);

        bool Matches(string filterKey) =>
            QV_Utils.MatchOrFilter(level, QV_Data.GetString(GameConst.CATEG_GAME_PARAMS, filterKey));
    }

    /// <summary>The room that every layout leaves for a banner, whatever the provider reports.</summary>
    public static float GetADBannerHeight() => BannerHeight;

    public static void ShowADBanner(string? adTag)
    {
        if (!Allows(BannerType, adTag, "ShowBanner"))
            return;

        QV_Data.SetInt(QV_Const.CATEG_SYS, LastAdTimeKey(BannerType), QV_Utils.GetUtcDtSec());
        QV_AdsMgr.ShowBanner(adTag);
    }

    public static void HideADBanner() => QV_AdsMgr.HideBanner();

    public static void ResetADBanner() => QV_AdsMgr.ResetBanner();

    public static void DestroyBanner() => QV_AdsMgr.DestroyBanner();

    public static bool IsADBannerAlreadyShow() => QV_AdsMgr.bannerShow;

    public static bool IsADBannerShow() => QV_AdsMgr.bannerShow;

    /// <summary>
    /// Whether a view will have a banner below it. Asking for a new one counts as a call of its placement.
    /// </summary>
    public static bool IsADBannerWillShow(ADBannerMode adBannerMode, float maxAdBannerHeight, string? adTag) =>
        maxAdBannerHeight >= BannerHeight && adBannerMode switch
        {
            ADBannerMode.careLess => IsADBannerShow(),
            ADBannerMode.show => IsADBannerShow() || Judge(BannerType, adTag) == AdVerdict.Show,
            _ => false,
        };

    /// <summary>Shows a rewarded ad, and answers a <c>REWARD_AD_</c> code just before the reward is granted.</summary>
    public static void ShowRewardAd(Action<int>? callback, string? adTag)
    {
        if (QV_AdsMgr.ShowRewardAd(adTag, callback))
            return;

        var texts = QV_LocalizationForQV.localizationInfo;
        QV_Utils.OpenAlertDialog(
            texts.RewardAdTitle, texts.RewardAdMsg, texts.BtnOK, () => callback?.Invoke(REWARD_AD_SHOW_NOT_ALREADY));
    }

    public static bool IsRewardAdAvaliable() => QV_AdsMgr.IsRewardAdAvaliable();

    /// <summary>Writes a line under the advertising tag.</summary>
    internal static void Trace(FormattableString message) =>
        QV_DebugForQV.Log(logTag, FormattableString.Invariant(message));

    private static bool Allows(string adType, string? adTag, string operation)
    {
        var verdict = Judge(adType, adTag);
        if (verdict == AdVerdict.Show)
            Trace($"QV_AdsUtils {operation}: should show");
        else
            Trace($"QV_AdsUtils {operation}: should not show {adType} {adTag} ret: {verdict:D}");
        return verdict == AdVerdict.Show;
    }
}
