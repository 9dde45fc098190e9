namespace Configs;

/// <summary>Who serves the ads. The names are the sub keys of the placements' rows.</summary>
public enum KaAdIntegrator
{
    None,
    GoogleMobileAds,
    ApplovinMax,
    AdUnavailable,
}
