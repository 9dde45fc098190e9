/*
 * AdNetworkConfigNamedEnum stores these by name, so data holding a renamed member no longer
 * resolves.
 */
namespace Configs;

/// <summary>The keys of <see cref="AdNetworkConfig"/>.</summary>
public enum AdNetworkConfigKey
{
    None,
    Adcolony,
    Admob,
    Applovin,
    Chartboost,
    Facebook,
    Fyber,
    Hyprmx,
    Inmobi,
    Ironsource,
    Mintegral,
    Smaato,
    Vantor,
    Vungle,
    Yahoo,
}
