using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Analytics.Adjust;

/// <summary>The way to the attribution tracker. Its getters answer "" while there is none.</summary>
public static class OvxAdjustService
{
    private const string logTag = "adj";

    // Looked up by name, so that an app can be built without the tracker.
    private const string TrackerType = "Tamberlo.External.OvxAdjust";

    public static IOvxAdjust? OvxAdjust { get; private set; }

    public static string FromAdProvider => OvxAdjust?.FromAdProvider ?? "";

    public static string FromCampaign => OvxAdjust?.FromCampaign ?? "";

    public static string FromApp => OvxAdjust?.FromApp ?? "";

    public static string FromCreative => OvxAdjust?.FromCreative ?? "";

    public static string FromFmt => OvxAdjust?.FromFmt ?? "";

    public static string AdjustType => OvxAdjust?.AdjustType ?? "";

    /// <summary>Makes and starts the tracker, and tells it whether the player refused consent.</summary>
    public static void InitAdjust()
    {
        OvxAdjust = Type.GetType(TrackerType) is { } type ? Activator.CreateInstance(type) as IOvxAdjust : null;
        if (OvxAdjust is null)
        {
            Debugger.LogWarningFormat(logTag, "{0} not found.", TrackerType);
            return;
        }

        OvxAdjust.Init();
        OvxAdjust.SetPrivacy(AppService.IsPrivacyProtected());
    }
}
