namespace Quorble.Ports;

/// <summary>The phone's consent plug-in, which asks the player about personalised advertising.</summary>
public interface IConsentPlatform
{
    /// <summary>Shows the consent form if the player still has to answer it.</summary>
    void TryShowPlatform(IHostActivity? activity);

    bool CanRequestAds(IHostActivity? activity);

    /// <summary>0 unknown, 1 not required, 2 required, 3 obtained.</summary>
    int GetConsentStatus(IHostActivity? activity);

    /// <summary>Puts a test device into a region that needs the form, or into one that does not.</summary>
    void SetTestGeography(IHostActivity? activity, string testId, bool showForm);

    /// <summary>Forgets the player's answer.</summary>
    void CleanUserChoose(IHostActivity? activity);
}
