namespace Quorble.Device;

/// <summary>Stands in for the consent plug-in. The desktop's advertisements collect nothing, so no form is needed.</summary>
internal sealed class ConsentPlatform : IConsentPlatform
{
    private const int NotRequired = 1;

    public void TryShowPlatform() => Log.Info("Consent: no form is needed");

    public bool CanRequestAds() => true;

    public int GetConsentStatus() => NotRequired;

    public void SetTestGeography(string testId, bool showForm) => Log.Info("Consent: the test region makes no difference");

    public void CleanUserChoose() => Log.Info("Consent: no answer is stored");
}
