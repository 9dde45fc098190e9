namespace Configs;

/// <summary>The keys of <see cref="AdUnitConfig"/>. The prefix is the <see cref="KaAdType"/>.</summary>
public enum AdUnitConfigKey
{
    None,
    b_key1,
    r_adcolony,
    r_admob,
    r_applovin,
    r_chartboost,
    r_facebook,
    r_ironsource,
    r_key1,
    r_mintegral,
    r_mopub,
    r_vantorads,
    r_vungle,
    s_adcolony,
    s_admob,
    s_applovin,
    s_chartboost,
    s_facebook,
    s_ironsource,
    s_key1,
    s_mintegral,
    s_mopub,
    s_vantorads,
    s_vungle,
}
