namespace Configs;

/// <summary>The kind of an ad unit.</summary>
public enum KaAdType
{
    None,

    /// <summary>Rewarded.</summary>
    r,

    /// <summary>Interstitial.</summary>
    s,

    /// <summary>Banner.</summary>
    b,
}
