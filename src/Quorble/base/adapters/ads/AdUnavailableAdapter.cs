namespace KaBase.Adapters;

/// <summary>Stands in while there is no ad service: nothing is ready, and a show fails at once.</summary>
public sealed class AdUnavailableAdapter : IAdAdapter
{
    public KaAdIntegrator Integrator => KaAdIntegrator.AdUnavailable;

    public bool AdReady(AdUnitConfigKey adUnitKey) => false;

    public void AdShow(
        AdUnitConfigKey adUnitKey,
        Action<AdResultActionParam>? willShowCallBack,
        Action<AdResultActionParam>? resultCallBack) =>
        resultCallBack?.Invoke(new AdResultActionParam());

    public Rect AdGetBannerLayout(AdUnitConfigKey adUnitKey) => default;

    public KaAdPosition AdGetBannerPosition(AdUnitConfigKey adUnitKey) => KaAdPosition.None;

    public void AdShowBanner(AdUnitConfigKey adUnitKey) { }

    public void AdHideBanner(AdUnitConfigKey adUnitKey) { }

    public void AdLoad(AdUnitConfigKey adUnitKey) { }

    public void ShowDebugger() { }
}
