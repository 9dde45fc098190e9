namespace Lumacore.Private;

/// <summary>The kinds of ad that a provider can show.</summary>
[Flags]
public enum AdType
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    RewardAd = 4,
}
