namespace KaBase.Ad;

/// <summary>How an interstitial ended.</summary>
public enum InterstitialStatus
{
    Close,
    Failed,
    NotReady,
}
