/*
 * Builds the advertising events and keeps their counters. Most methods form a name with AdName and
 * call ReportAd, which raises the counters and then reads them back through AdValues. Clicks,
 * closings, rewards and misses call Report directly because they count differently or not at all.
 */
namespace Tamberlo.Analytics.Ovx;

// Reports of advertising.
public sealed partial class OvxService
{
    public void LogRvBtnClick(string viewName, string btnName) => ReportRvButton("rv_btn_click", viewName, btnName);

    public void LogRvBtnShow(string viewName, string btnName) => ReportRvButton("rv_btn_show", viewName, btnName);

    /// <summary>
    /// The button's name follows the eight shared values, as "" if no button offered the video.
    /// </summary>
    public void LogAdShown(string? adType, string? adProvider) =>
        ReportAd(AdName("ad_view", adType), adProvider, "", "1", gameTrackData.RVButtonName ?? "");

    public void LogAdShownView(string? adType, string? adProvider, string view) =>
        ReportAd(AdName("ad_shownview", adType), adProvider, view, "1");

    public void LogAdLoadFailed(string? adType, string? adProvider) =>
        ReportAd(AdName("ad_loadfailed", adType), adProvider, "", "1");

    public void LogAdLoaded(string? adType, string? adProvider) =>
        ReportAd(AdName("ad_loaded", adType), adProvider, "", "1");

    public void LogAdLoadTime(string? adType, string? adProvider, string spanTime) =>
        ReportAd(AdName("ad_loadtime", adType), adProvider, "", spanTime);

    public void LogAdFetch(string? adtype, string? adProvider) =>
        ReportAd(AdName("ad_fetch", adtype), adProvider, "", "1");

    // A click has no counter: it reports those of the views.
    public void LogAdClicked(string? adType, string? adProvider) =>
        Report(AdName("ad_click", adType), AdValues(AdName("ad_view", adType), adProvider, "", "0"));

    public void LogAdClosed(string? adType, string? adProvider)
    {
        // Closings are counted by name only, with no separate count for the provider.
        var name = AdName("ad_close", adType);
        Report(name, adProvider ?? "", "", IncEventCount(name), GetTodayEventCount(name), "0", "0");
    }

    public void LogAdRewardVideoReceived(string? adType, string? adProvider)
    {
        // The ad type is not part of this name, so all types share one counter.
        const string name = "ad_reward_rv";
        Report(name, adProvider ?? "", "", IncEventCount(name), GetTodayEventCount(name));
    }

    /// <summary>
    /// With a provider, type "rv" gives the event "ad_miss_rv" the value "madrv"; without one the
    /// value is "".
    /// </summary>
    public void LogAdMiss(string? adtype, string? adProvider) =>
        Report(AdName("ad_miss", adtype), string.IsNullOrEmpty(adProvider) ? "" : "mad" + adtype);

    public void LogAdBannerHide(string adProvider) => Report("ad_bannerhide", adProvider);

    public void LogAdBannerDestroy(string adProvider) => Report("ad_bannerdestroy", adProvider);

    public void LogAdmobNativeBannerHide() => Report("ad_admobnativebannerhide", "a");

    public void LogAdmobNativeBannerDestroy() => Report("ad_admobnativebannerdestroy", "a");

    public void LogNativeAdResources(string adResourceType) => Report("nadrestype", adResourceType);

    public void LogImpressionTracked(string? adType, string network, string adUnitID) =>
        Report("ad_view_network_" + adType, network, EventValue.Named("v11", adUnitID));

    private static string AdName(string action, string? adType) =>
        string.IsNullOrEmpty(adType) ? action : $"{action}_{adType}";

    /// <summary>
    /// Arguments are evaluated from left to right, so the counter is raised before today's count is
    /// read.
    /// </summary>
    private void ReportRvButton(string name, string viewName, string btnName) =>
        Report(name, viewName, btnName, ItemInfo, IncEventCount(name), GetTodayEventCount(name));

    /// <summary>Counts an ad event, in all and for its provider, and reports it with those counts.</summary>
    private void ReportAd(string name, string? provider, string view, string detail, params EventValue[] more)
    {
        // Both counters must rise before AdValues reads them, so that the event includes itself.
        // Type "rv" from provider "x" raises "ad_loaded_rv" and "ad_loaded_rv.x".
        IncEventCount(name);
        IncEventCount($"{name}.{provider}");
        Report(name, [.. AdValues(name, provider, view, detail), .. more]);
    }

    /// <summary>
    /// The values carry no keys, so their order matters: inserting one shifts those after it. The
    /// counter may belong to another event, as it does for clicks.
    /// </summary>
    private EventValue[] AdValues(string counter, string? provider, string view, string detail) =>
    [
        provider ?? "",
        view,
        GetEventCount(counter),
        GetTodayEventCount(counter),
        detail,
        ItemInfo,
        GetEventCount($"{counter}.{provider}"),
        GetTodayEventCount($"{counter}.{provider}"),
    ];
}
