using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.App;

// The consent answer, the regime under which it is asked for, and the install attribution.
public static partial class AppService
{
    /// <summary>The answer of this run's EU check; false until one has succeeded.</summary>
    public static bool IsEU { get; set; }

    public static PrivacyState GetPrivacyState() => prstData.privacyState;

    public static void SetPrivacyState(PrivacyState privacyState) => prstData.privacyState = privacyState;

    public static bool IsPrivacyProtected() => prstData.privacyState == PrivacyState.Refuse;

    public static PrivacyLevel GetPrivacyLevel() => prstData.privacyLevel;

    public static void SetPrivacyLevel(int privacyLevel) => prstData.privacyLevel = (PrivacyLevel)privacyLevel;

    /// <summary>Whether a refusal is followed by the panel that insists.</summary>
    public static bool GetForceAgree() => prstData.isForceAgree != 0;

    public static void SetForceAgree(bool isSet) => prstData.isForceAgree = isSet ? 1 : 0;

    /// <summary>Whether the package's analytics service may send events.</summary>
    public static bool IsOpenOvx() => prstData.isOpenOvx != 0;

    public static void SetOpenOvx(bool isOpen) => prstData.isOpenOvx = isOpen ? 1 : 0;

    /// <inheritdoc cref="PersistentData.privacyOpen"/>
    public static int GetPrivacyOpen() => prstData.privacyOpen;

    public static void SetPrivacyOpen(int value) => prstData.privacyOpen = value;

    public static string GetAdjustAttributioninfo() => prstData.adjustAttributionInfo;

    public static void SetAdjustAttributioninfo(string? text) => prstData.adjustAttributionInfo = text ?? "";

    public static int GetAlreadySendAdjustOvxInfo() => prstData.alreadySendAdjustOvxInfo;

    public static void SetAlreadySendAdjustOvxInfo(int value) => prstData.alreadySendAdjustOvxInfo = value;

    /// <summary>Takes the consent regime over from the remote parameters as they are now.</summary>
    internal static void RefreshConsentRegime() => WithConsentRegime(prstData);

    private static PersistentData WithConsentRegime(PersistentData record)
    {
        static int Parameter(string key) => DataStorage.GetInt(CATEG_APPPARAMS, key, 0);

        record.privacyLevel = (PrivacyLevel)Parameter("privacylevel");
        record.isOpenOvx = Parameter("openovx") == 1 ? 1 : 0;
        record.isForceAgree = Parameter("forceagree") == 1 ? 1 : 0;
        return record;
    }
}
