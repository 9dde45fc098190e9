namespace Quorble.Ports;

/// <summary>The two kinds of ad that cover the screen.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
