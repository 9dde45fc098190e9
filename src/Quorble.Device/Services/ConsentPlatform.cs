namespace Quorble.Device;

/// <summary>Stands in for the consent plug-in. The desktop's ads collect nothing, so no form is needed.</summary>
internal sealed class ConsentPlatform : IConsentPlatform
{
    public void TryShowPlatform(IHostActivity? activity) => Log.Info("Consent: no form is needed");

    public bool CanRequestAds(IHostActivity? activity) => true;

    public int GetConsentStatus(IHostActivity? activity) => (int)ConsentStatus.NotRequired;

    public void SetTestGeography(IHostActivity? activity, string testId, bool showForm) =>
        Log.Info("Consent: the test region makes no difference");

    public void CleanUserChoose(IHostActivity? activity) => Log.Info("Consent: no answer is stored");
}
