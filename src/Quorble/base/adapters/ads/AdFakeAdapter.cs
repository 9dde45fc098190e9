/*
 * Simulates an ad service for the ad slot while its debug flag is set. The outcome is fixed, so
 * the inherited Mode is not consulted.
 */
namespace KaBase.Adapters;

/// <summary>Shows nothing, is always ready and always grants the reward.</summary>
public sealed class AdFakeAdapter : FakeAdapter, IAdAdapter
{
    private const float BannerHeight = 100;

    public KaAdIntegrator Integrator => KaAdIntegrator.ApplovinMax;

    public bool AdReady(AdUnitConfigKey adUnitKey) => true;

    public void AdShow(
        AdUnitConfigKey adUnitKey,
        Action<AdResultActionParam>? willShowCallBack,
        Action<AdResultActionParam>? resultCallBack)
    {
        // Both callbacks share this one object, so a change made by the first is seen by the
        // second.
        var result = new AdResultActionParam { RewardEarnSuccess = true };
        KaTaskUtils.WaitForSeconds(1, () => willShowCallBack?.Invoke(result));
        // Requested together with the first wait, not after it: 3 seconds from the call, not 4.
        KaTaskUtils.WaitForSeconds(3, () => resultCallBack?.Invoke(result));
    }

    public Rect AdGetBannerLayout(AdUnitConfigKey adUnitKey) => new(0, 0, Display.Width, BannerHeight);

    public KaAdPosition AdGetBannerPosition(AdUnitConfigKey adUnitKey)
    {
        // The integrator's name is the sub key; without such a row, GetItem tries the key alone. A
        // missing row also ends in the warning.
        if (AdUnitConfig.GetItem(adUnitKey, Integrator.ToString()) is { AdType: KaAdType.b } banner)
            return banner.Position;
        Log.Warning($"{adUnitKey} is Not a Banner Ad");
        return KaAdPosition.None;
    }

    public void AdShowBanner(AdUnitConfigKey adUnitKey) { }

    public void AdHideBanner(AdUnitConfigKey adUnitKey) { }

    public void AdLoad(AdUnitConfigKey adUnitKey) { }

    public void ShowDebugger() { }
}
