namespace Lumacore.Private;

/// <summary>The base of ad providers: the state of each kind of ad, its reports to analytics, and the reward.</summary>
public partial class QV_BaseAds
{
    protected const string BannerKind = "banner";

    public AdType supportAdType { get; protected set; }

    public virtual string AdProvider
    {
        get => adProvider;
        set => adProvider = value;
    }

    /// <summary>The provider's letter in the order of providers.</summary>
    public virtual string adProviderShort => "";

    public virtual bool bannerSupported => false;

    public bool bannerLoadFailed { get; private set; }

    /// <summary>The name that analytics is given.</summary>
    private string adProvider = "applovin";

    /// <summary>The last banner call asked for no event.</summary>
    private bool bannerSlience;
    private string? bannerTag;
    private bool isBannerShow;
    private bool isBannerAlreadyShown;

    public virtual bool ShowBanner(string? adTag, bool isSlience)
    {
        QV_AdsUtils.Trace($"ShowBanner: {adProvider}");
        (bannerTag, isBannerShow, bannerSlience, bannerLoadFailed) = (adTag, true, isSlience, false);
        return false;
    }

    public virtual void HideBanner(bool isSlience)
    {
        QV_AdsUtils.Trace($"HideBanner: {adProvider}");
        (bannerSlience, isBannerShow, isBannerAlreadyShown) = (isSlience, false, false);
        OnBannerHided();
    }

    /// <summary>The banner has opened, and not merely been asked for.</summary>
    public virtual bool IsBannerAlreadyShow() => isBannerAlreadyShown;

    public virtual bool IsBannerShow() => isBannerShow;

    public virtual float GetBannerHeight(SceneObject? destTransform) => 0;

    public virtual void RefreshBanner()
    {
    }

    public void OnBannerLoadFailed() => bannerLoadFailed = true;

    public virtual void OnBannerOpened()
    {
        QV_AdsUtils.Trace($"OnBannerOpened: {adProvider}");
        isBannerAlreadyShown = true;
        QV_EventDispatcher.Instance.Dispatch(QV_AdsUtils.EVENT_AD_BANNER_SHOW, (int)GetBannerHeight(null));
    }

    public virtual void OnBannerHided()
    {
        if (!bannerSlience)
            QV_EventDispatcher.Instance.Dispatch(QV_AdsUtils.EVENT_AD_BANNER_HIDE);
    }

    public virtual void OnBannerClicked() => QV_Ovx.TrackeventAdClick(BannerKind, adProvider, bannerTag, false);
}
