namespace SDKHandlers.ApplovinMaxSDK;

/// <summary>
/// What interstitial and rewarded units share: the service holds their ad, so they have nothing to make.
/// </summary>
public abstract class KaFullScreenAdUnit(AdUnitConfig row, AdFormat format) : KaAdUnit(row)
{
    protected override bool AdUnitIsEmpty() => false;

    protected override void AdUnitDestroy()
    {
    }

    protected override void AdUnitCreate()
    {
    }

    protected override void AdUnitLoad()
    {
        LogInfo("AdUnitLoad");
        Plugins.Ads.Load(format, UnitId);
    }

    protected override void AdUnitShow()
    {
        LogInfo("AdUnitShow");
        Plugins.Ads.Show(format, UnitId);
    }

    protected override bool AdUnitIsLoaded() => Plugins.Ads.IsReady(format, UnitId);
}
