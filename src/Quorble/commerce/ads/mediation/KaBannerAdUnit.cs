namespace SDKHandlers.ApplovinMaxSDK;

/// <summary>A banner. It is made at its first showing, and the service loads and refreshes it from then on.</summary>
public sealed class KaBannerAdUnit(AdUnitConfig row) : KaAdUnit(row)
{
    private bool hide;
    private bool created;

    public override void ShowBanner()
    {
        if (!created)
            AdUnitCreate();
        hide = false;
        AdUnitShow();
    }

    public override void HideBanner()
    {
        LogInfo("Hide");
        hide = true;
        if (created)
            AdUnitHide();
    }

    public override void OnAdLoadedEvent(AdDetails? adInfo) => Post("OnAdLoaded", () =>
    {
        isPlaying = true;
        MarkLoaded();

        // The service may show a banner again whenever it has loaded one.
        if (hide)
            AdUnitHide();
    });

    protected override bool AdUnitIsEmpty() => !created;

    protected override void AdUnitDestroy()
    {
    }

    protected override void AdUnitCreate()
    {
        LogInfo("AdUnitCreate");
        Plugins.Ads.CreateBanner(
            UnitId, AdUnitConfig.Position == KaAdPosition.Bottom ? KaAdPosition.Bottom : KaAdPosition.Top);
        Plugins.Ads.SetBannerBackground(UnitId, Color.Clear);
        Plugins.Ads.ShowBanner(UnitId);
        created = true;
    }

    protected override void AdUnitLoad() => LogInfo("AdUnitLoad");

    protected override void AdUnitShow()
    {
        LogInfo("AdUnitShow");
        Plugins.Ads.ShowBanner(UnitId);
    }

    protected override bool AdUnitIsLoaded() => true;

    private void AdUnitHide()
    {
        LogInfo("AdUnitHide");
        Plugins.Ads.HideBanner(UnitId);
    }
}
