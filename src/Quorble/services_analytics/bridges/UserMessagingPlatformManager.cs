namespace KaFrame.OuterPack.UserMessagingPlatform;

/// <summary>The way to the phone's consent plug-in for advertising.</summary>
public sealed class UserMessagingPlatformManager : Singleton<UserMessagingPlatformManager>
{
    private const string ResetMarkerFile = "hdiuahdiaj.a";

    private static readonly string[] EarlyCountries = ["us", "um", "ca", "au", "mx"];
    private static readonly DateTime EarlyCutOff = new(2024, 1, 26);
    private static readonly DateTime CutOff = new(2024, 2, 1);

    private IHostActivity? activity;
    private IConsentPlatform? pluginClass;

    public void TryShowAdMobGDPRPlatform() => BaseData().TryShowPlatform(activity);

    /// <summary>Whether ads may be requested; false when the plug-in fails.</summary>
    public bool HasUserConsent() => Ask(() => BaseData().CanRequestAds(activity));

    /// <summary><see cref="ConsentStatus.Unknow"/> when the plug-in fails.</summary>
    public ConsentStatus UserConsentStatus() => (ConsentStatus)Ask(() => BaseData().GetConsentStatus(activity));

    public void ForceSetTestGeography(bool showForm, string testId) =>
        BaseData().SetTestGeography(activity, testId, showForm);

    public void ClearUserGDPRStatus() => BaseData().CleanUserChoose(activity);

    /// <summary>Clears, once, the answer of an install older than the cut-off. A failure leaves it for later.</summary>
    public void TestReset()
    {
        try
        {
            var early = EarlyCountries.Contains(KaAppBaseInfo.CountryCode, StringComparer.OrdinalIgnoreCase);
            var marker = KaFileUtils.LoadTextFile(
                KaLocation.PersistentDataPath, ResetMarkerFile, NoExistsOption.ReturnNull);
            var installed = DateTime.UnixEpoch.AddSeconds(QV_Ovx.GetInstallTime());
            if (installed >= (early ? EarlyCutOff : CutOff) || !string.IsNullOrEmpty(marker))
                return;

            ClearUserGDPRStatus();
            KaFileUtils.SaveTextFile(
                KaLocation.PersistentDataPath, ResetMarkerFile, "^_^", isEncrypt: true, ensureParent: true);
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
        }
    }

    private static T Ask<T>(Func<T> question) where T : struct
    {
        try
        {
            return question();
        }
        catch (Exception failure)
        {
            Log.Error($"UserMessagingPlatformManager => {failure}");
            return default;
        }
    }

    /// <summary>Binds the activity and the plug-in at their first use.</summary>
    private IConsentPlatform BaseData()
    {
        activity ??= Plugins.Activity;
        return pluginClass ??= Plugins.Consent;
    }
}
