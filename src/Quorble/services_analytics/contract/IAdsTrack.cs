/*
 * Lets advertising code report each stage of an ad's life, from fetching and loading to showing,
 * clicking, closing and reward. OvxService has methods for these reports and counts many of them
 * by event name.
 */
namespace Tamberlo.Common;

/// <summary>Reports of advertising. The ad type becomes part of the event's name.</summary>
public interface IAdsTrack
{
    void LogRvBtnClick(string viewName, string btnName);
    void LogRvBtnShow(string viewName, string btnName);
    void LogAdShown(string? adType, string? adProvider);
    void LogAdRewardVideoReceived(string? adType, string? adProvider);
    void LogAdShownView(string? adType, string? adProvider, string view);
    void LogAdClicked(string? adType, string? adProvider);
    void LogAdClosed(string? adType, string? adProvider);
    void LogAdLoadFailed(string? adType, string? adProvider);
    void LogAdLoaded(string? adType, string? adProvider);
    /// <summary>
    /// OvxService records the span as given, in the place where LogAdLoaded puts "1".
    /// </summary>
    void LogAdLoadTime(string? adType, string? adProvider, string spanTime);
    void LogAdMiss(string? adtype, string? adProvider);
    void LogAdFetch(string? adtype, string? adProvider);
    void LogAdBannerHide(string adProvider);
    void LogAdBannerDestroy(string adProvider);
    void LogAdmobNativeBannerHide();
    void LogAdmobNativeBannerDestroy();
    void LogNativeAdResources(string adResourceType);
    /// <summary>
    /// OvxService records the ad unit under "v11", apart from the network.
    /// </summary>
    void LogImpressionTracked(string? adType, string network, string adUnitID);
}
