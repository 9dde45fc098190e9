namespace Lumacore.Private;

/// <summary>The provider in use. It shows its ads through the ad service, which loads them by itself.</summary>
public sealed partial class QV_Admob : QV_BaseAds
{
    public const string PROVIDER_ADMOB = "a";

    private const string ProviderName = "applovin";

    private string adProvider = ProviderName;
    private bool bannerLoaded;

    public override string AdProvider
    {
        get => ProviderName;
        set => adProvider = value;
    }

    public override string adProviderShort => PROVIDER_ADMOB;

    public override bool bannerSupported => true;

    /// <summary>The outcome of the latest rewarded ad, as a <c>REWARD_AD_</c> code.</summary>
    public int rewardVideoRet { get; private set; } = QV_AdsUtils.REWARD_AD_SHOW_FAILED;

    public override bool ShowBanner(string? adTag, bool isSlience)
    {
        base.ShowBanner(adTag, isSlience);
        return true;
    }

    public override float GetBannerHeight(SceneObject? destTransform)
    {
        var reference = (destTransform ?? QV_Utils.GetCanvasRoot()?.SceneObject)?.Rect.Height ?? Display.Height;
        return bannerLoaded ? reference * QV_AdsUtils.GetADBannerHeight() / Display.Height : 0;
    }

    public override bool ShowInterstitial(string? adTag)
    {
        Log.Info("ShowInterstitial ++++++++++++++++++++++++++OnInterstitialOpened");
        KaAdService.Instance.ShowInterScreen(
            AdUnitConfigKey.s_key1,
            ad => QV_AdsUtils.RecordScreenAdShowed(ad.Network, null),
            _ => OnInterstitialClosed(null));
        return true;
    }

    public override bool IsRewardAdLoaded() => KaAdService.Instance.RewardVideoReady(AdUnitConfigKey.r_key1);

    public override void ShowRewardAd(Action<int>? callback, string? adTag)
    {
        rewardVideoRet = QV_AdsUtils.REWARD_AD_SHOW_SUCCESS;
        QV_AdsUtils.Trace($"RewardAd.Show with no tag");
        KaAdService.Instance.ShowRewardVideo(AdUnitConfigKey.r_key1, null, result =>
        {
            var ret = IsEarned(result) ? QV_AdsUtils.REWARD_AD_SHOW_SUCCESS : QV_AdsUtils.REWARD_AD_SHOW_FAILED;
            rewardVideoRet = ret;

            // The player has sat through the ad, so a caller that throws must not cost the reward.
            Guard.Run(callback, ret);
            rewardAdTag = adTag;
            OnRewardAdComplete(ret, null);
            if (result.ShowSuccess)
                QV_Ovx.TrackeventAdViewRV("rv", result.Network, adTag, QV_AdsMgr.isLastRewardAdFailed);
        });
    }

    /// <summary>
    /// A network's reward notice can get lost, so its ad pays once it was shown. The local ad, which names no network,
    /// knows for certain whether the player stayed.
    /// </summary>
    private static bool IsEarned(AdResultActionParam result) =>
        result is { WillShowSuccess: true, ShowSuccess: true } &&
        (result.RewardEarnSuccess || result.Network is not null);
}
