namespace SDKHandlers.ApplovinMaxSDK;

/// <summary>A unit of interstitials. It answers as soon as its ad is hidden.</summary>
public sealed class KaInterstitialAdUnit(AdUnitConfig row) : KaFullScreenAdUnit(row, AdFormat.Interstitial);
