/*
 * Translates the state reports of an ad SDK into the handlers that QV_BaseAds defines for banners,
 * interstitials and rewarded ads. The interstitial and rewarded listeners switch on the state's
 * name, and a name they don't list is only traced. The banner listeners also keep bannerLoaded, on
 * which GetBannerHeight depends. A rewarded show also starts a countdown that can complete the ad
 * itself.
 */
using System.Collections;

namespace Lumacore.Private;

// For an SDK that reports its states to the provider itself. The ad service answers through its callbacks instead.
public sealed partial class QV_Admob
{
    private const float BannerOpenSeconds = 0.1f;
    private const float SecondsUntilRewardIsAssumed = 2;

    public void BannerSuccessedListener()
    {
        QV_AdsUtils.Trace($"BannerSuccessedListener");
        if (bannerLoaded)
            return;

        // Set before the delayed call, so a second success report within the 0.1 seconds returns
        // early and OnBannerOpened is not scheduled twice. GetBannerHeight stops answering 0 from
        // this moment.
        bannerLoaded = true;
        QV_Helper.PerformWithDelayRealtime(BannerOpenSeconds, OnBannerOpened);
    }

    public void BannerFailedListener()
    {
        QV_AdsUtils.Trace($"BannerFailedListener");
        bannerLoaded = false;
    }

    public void AdmobNativeController_OnClick() => OnBannerClicked();

    public void AdmobNativeController_OnAdShow() => QV_Ovx.TrackeventAdView(BannerKind, adProvider, "", false);

    public void AdmobNativeController_OnAdResLoadSuccessed() =>
        QV_Ovx.TrackeventAdView(BannerKind, "admob", "1", false);

    public void AdmobNativeController_OnAdResLoadFailed() => QV_Ovx.TrackeventAdView(BannerKind, "admob", "2", false);

    public void InterstitialDisplayListener(InterstitialStatus adState, string? adTag) =>
        QV_AdsUtils.Trace($"InterstitialDisplayListener {adState} {adTag}");

    public void InterstitialDisplayListener(string adState, string? adTag)
    {
        QV_AdsUtils.Trace($"InterstitialDisplayListener {adState} {adTag}");
        switch (adState)
        {
            case "show": OnInterstitialOpened(); break;
            case "hide": OnInterstitialClosed(null); break;
            case "click": OnInterstitialLeftApplication(); break;
            // Passing the state as the error ends the attempt like a hide, but keeps
            // OnInterstitialClosed from dispatching the close event.
            case "failed": OnInterstitialClosed(adState); break;
        }
    }

    public void IncentivizedDisplayListener(string adState, string? adTag)
    {
        QV_AdsUtils.Trace($"IncentivizedDisplayListener {adState} {adTag}");
        switch (adState)
        {
            case "show":
                OnRewardAdOpened();
                QV_Helper.instance.StartRoutine(CheckRewardAdCallback(SecondsUntilRewardIsAssumed));
                break;
            case "click":
                OnRewardAdClick();
                break;
            case "incentivized_result_complete":
                OnRewardAdComplete(rewardVideoRet = QV_AdsUtils.REWARD_AD_SHOW_SUCCESS, null);
                break;
            case "incentivized_result_incomplete":
                OnRewardAdComplete(rewardVideoRet = QV_AdsUtils.REWARD_AD_SHOW_FAILED, null);
                break;
            case "failed":
                OnRewardAdComplete(QV_AdsUtils.REWARD_AD_SHOW_FAILED, null);
                break;
        }
    }

    public void VideoDisplayListener(string adState, string? adTag) =>
        QV_AdsUtils.Trace($"VideoDisplayListener {adState} {adTag}");

    /// <summary>Pays for a rewarded ad whose end has not been reported after the game has run for so long.</summary>
    public IEnumerator CheckRewardAdCallback(float duration)
    {
        // Unscaled time keeps the countdown running while the game's time scale is 0. With a
        // duration of 2 and frames of 0.5 seconds it waits four frames.
        for (; IsRewardAdShowing() && duration > 0; duration -= Clock.UnscaledDeltaTime)
            yield return null;
        // The loop also ends when a reported result has cleared the flag, and completing the ad
        // again would pay twice.
        if (IsRewardAdShowing())
            OnRewardAdComplete(QV_AdsUtils.REWARD_AD_SHOW_SUCCESS, null);
    }
}
