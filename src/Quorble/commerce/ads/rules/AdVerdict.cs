namespace Lumacore.Public;

/// <summary>Whether a placement may show an ad, or why not. The numbers are the reason codes of the log.</summary>
public enum AdVerdict
{
    Show = 0,

    /// <summary>The placement shows on every n-th call, and this is not one.</summary>
    NotThisCall = 1,
    AdsRemoved = 2,

    /// <summary>A purchase, the support page, a share or a notification request is under way.</summary>
    ServiceBusy = 3,
    Skipping = 4,

    /// <summary>Another ad or the update dialog is on the screen.</summary>
    ScreenTaken = 5,
    TooLittlePlayTime = 6,
    TooSoonAfterLastAd = 7,
    SwitchedOff = 8,
    WarmingUp = 9,
    NoAdsWindow = 10,
    LevelFilteredOut = 101,
}
