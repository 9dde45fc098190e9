namespace KaFrame.OuterPack.UserMessagingPlatform;

/// <summary>Where the player stands with the consent form.</summary>
public enum ConsentStatus
{
    Unknow = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
