/*
 * Decides whether a placement may show an ad now. Judge tries the refusals in a fixed order and
 * returns the first that applies; only a call that passes them all reaches CountCall, which
 * advances a stored counter and lets one call in so many show. Limits come from the backend's
 * parameters, some with a local debug override, while counters and last-ad times are kept in
 * QV_Data under Sys. Asking is therefore not free: a question that gets as far as the counter uses
 * up a call.
 */
namespace Lumacore.Public;

// The placement rules. The backend's parameters tune them; without any, no ad shows unasked.
public static partial class QV_AdsUtils
{
    public const string KEY_REMOVE_ADS = "is_removeads";
    public const string LAST_AD_TIME_FORMAT = "last_ad_{0}_time";

    private const string Sys = QV_Const.CATEG_SYS;
    private const string AppParams = QV_Const.CATEG_APP_PARAMS;
    private const string NoAdsBeginKey = "no_ads_time_begin";
    private const string NoAdsEndKey = "no_ads_time_end";
    /// <summary>
    /// Tells a missing value from a stored 0, which is a valid limit; a stored -1 reads as missing.
    /// </summary>
    private const int Unset = -1;

    /// <summary>
    /// Held in memory against Clock.RealTime, so unlike the no-ads window it does not outlast a
    /// restart.
    /// </summary>
    private static double timeOfEndSkip;

    public static bool IsRemoveAds() => QV_Data.GetInt(Sys, KEY_REMOVE_ADS) > 0;

    /// <summary>Keeps every placement quiet for so many seconds, across restarts too.</summary>
    public static void SetNoAdsTime(int noAdsTime)
    {
        var now = QV_Utils.GetUtcDtSec();
        QV_Data.SetInt(Sys, NoAdsBeginKey, now);
        QV_Data.SetInt(Sys, NoAdsEndKey, now + noAdsTime, saveNow: true);
    }

    /// <summary>
    /// Keeps interstitials, but for the one after a level, away from now on. It replaces an earlier skip.
    /// </summary>
    public static void SkipInterstitial(float seconds) => timeOfEndSkip = Clock.RealTime + seconds;

    /// <summary>The parameter for placements that have none of their own.</summary>
    public static string GetAdTagDefault(string adType) => adType.Split('-')[0] + "_default";

    /// <summary>0 when an ad may show now, else the number of an <see cref="AdVerdict"/>. It counts the call.</summary>
    public static int AdTagShouldShow(string adType, string? adTag) => (int)Judge(adType, adTag);

    internal static string LastAdTimeKey(string adType) => SafeFormat.Apply(LAST_AD_TIME_FORMAT, adType);

    private static AdVerdict Judge(string adType, string? adTag)
    {
        if (IsRemoveAds())
            return AdVerdict.AdsRemoved;
        if (IsInNoAdsWindow())
            return AdVerdict.NoAdsWindow;
        if (adType == InterstitialType && IsServiceBusy())
            return AdVerdict.ServiceBusy;
        if (adType == InterstitialType && IsScreenTaken())
            return AdVerdict.ScreenTaken;
        // The "or" belongs to the pattern, so the tag and time tests apply to both ad types.
        if (adType is InterstitialType or "am" && adTag != LevelEndTag && timeOfEndSkip > Clock.RealTime)
            return AdVerdict.Skipping;
        if (HasPlayedTooLittle(adType))
            return AdVerdict.TooLittlePlayTime;
        if (IsTooSoon(adType))
            return AdVerdict.TooSoonAfterLastAd;
        return CountCall(adType, string.IsNullOrEmpty(adTag) ? DefaultTag : adTag);
    }

    private static bool IsInNoAdsWindow()
    {
        var (begin, end) = (QV_Data.GetInt(Sys, NoAdsBeginKey), QV_Data.GetInt(Sys, NoAdsEndKey));
        var now = QV_Utils.GetUtcDtSec();
        // Both ends count as inside: 600 seconds set at 1000 cover 1000 to 1600. A clock turned
        // back to before begin is outside.
        if (now < begin || now > end)
            return false;

        Trace($"no_ads_time begin:{begin} end:{end} current:{now}");
        return true;
    }

    private static bool IsServiceBusy() =>
        QV_IAPMgr.purchaseBusying || QV_WebView.isWebViewShown || QV_Share.IsBusying() || QV_Notification.IsBusying();

    private static bool IsScreenTaken() =>
        QV_AdsMgr.IsInterstitialShow() || QV_AdsMgr.IsRewardAdShow() || QV_UpdateApp.IsUpdateShowing();

    /// <summary>
    /// The type's _until is in seconds of play, unlike a placement's _until in CountCall, which is
    /// a number of calls. With a limit of 300, 299 seconds are too few and 300 are enough.
    /// </summary>
    private static bool HasPlayedTooLittle(string adType)
    {
        if (Limit("debug_no_first_seconds_" + adType, adType + "_until") is not { } limit)
            return false;

        var played = QV_Utils.GetPlaySeconds();
        Trace($"QV_AdsUtils {adType}no first seconds--===={played} {limit} {played < limit}");
        return played < limit;
    }

    private static bool IsTooSoon(string adType)
    {
        var last = QV_Data.GetInt(Sys, LastAdTimeKey(adType), Unset);
        // Without an interval or a recorded ad there is nothing to wait for. With an interval of
        // 60 and a last ad at 1000, 1059 is too soon and 1060 is not.
        if (Limit("debug_interval_" + adType, adType + "_interval") is not { } interval || last == Unset)
            return false;

        var now = QV_Utils.GetUtcDtSec();
        Trace($"QV_AdsUtils {adType}_interval_second {last} {now} {interval}");
        return now - last < interval;
    }

    /// <summary>A developer's override, else the backend's parameter, else null.</summary>
    private static int? Limit(string debugKey, string paramKey)
    {
        var limit = QV_Data.GetInt(Sys, debugKey, Unset);
        if (limit == Unset)
            limit = QV_Data.GetInt(AppParams, paramKey, Unset);
        return limit == Unset ? null : limit;
    }

    private static AdVerdict CountCall(string adType, string adTag)
    {
        var placement = $"{adType}_{adTag}";
        var param = QV_Data.GetString(AppParams, placement, null) is null ? GetAdTagDefault(adType) : placement;
        var showPerTime = QV_Data.GetInt(AppParams, param);
        Trace($"QV_AdsUtils paramName {param} showPerTime {showPerTime}");
        // Leaving here keeps the counter still, and keeps 0 from becoming the divisor below.
        if (showPerTime == 0)
            return AdVerdict.SwitchedOff;

        // Placements that fall back to the default share its counter, but each keeps its own warm-up.
        var calltimes = QV_Data.GetInt(Sys, param + "_times", 1);
        // Stored before the verdict, so calls refused as warm-up or as not their turn count too.
        QV_Data.SetInt(Sys, param + "_times", calltimes + 1);
        var until = QV_Data.GetInt(AppParams, placement + "_until");
        Trace($"QV_AdsUtils calltimes < showtimes_until {calltimes} {until} {calltimes < until}");
        if (calltimes < until)
            return AdVerdict.WarmingUp;

        // With a showPerTime of 3, calls 3, 6 and 9 show. If until is 5, call 3 is still warming
        // up and call 6 is the first to show.
        var verdict = calltimes % showPerTime == 0 ? AdVerdict.Show : AdVerdict.NotThisCall;
        Trace($"QV_AdsUtils ad should show {param} {verdict:D}");
        return verdict;
    }
}
