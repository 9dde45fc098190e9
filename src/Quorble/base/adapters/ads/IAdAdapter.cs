namespace KaBase.Adapters;

/// <summary>An ad-mediation service.</summary>
public interface IAdAdapter : IAdapter
{
    KaAdIntegrator Integrator { get; }

    bool AdReady(AdUnitConfigKey adUnitKey);

    /// <summary>Shows a full-screen ad. One callback tells that it starts, the other that it ended or failed.</summary>
    void AdShow(
        AdUnitConfigKey adUnitKey,
        Action<AdResultActionParam>? willShowCallBack,
        Action<AdResultActionParam>? resultCallBack);

    void AdShowBanner(AdUnitConfigKey adUnitKey);

    void AdHideBanner(AdUnitConfigKey adUnitKey);

    /// <summary>The banner's rectangle in screen pixels.</summary>
    Rect AdGetBannerLayout(AdUnitConfigKey adUnitKey);

    KaAdPosition AdGetBannerPosition(AdUnitConfigKey adUnitKey);

    void AdLoad(AdUnitConfigKey adUnitKey);

    /// <summary>Opens the service's own debugging screen.</summary>
    void ShowDebugger();
}
