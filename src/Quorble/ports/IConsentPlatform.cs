namespace Quorble.Ports;

/// <summary>The phone's consent plug-in, which asks the player about personalised advertising.</summary>
public interface IConsentPlatform
{
    /// <summary>Shows the consent form if the player still has to answer it.</summary>
    void TryShowPlatform();

    bool CanRequestAds();

    /// <summary>0 unknown, 1 not required, 2 required, 3 obtained.</summary>
    int GetConsentStatus();

    /// <summary>Makes a test device behave as if it were in a region that needs the form, or in one that does not.</summary>
    void SetTestGeography(string testId, bool showForm);

    /// <summary>Forgets the player's answer.</summary>
    void CleanUserChoose();
}
