/*
 * Keeps one attribution record in static fields and on disk, and compares every attribution that
 * arrives with it. Init loads the record and the counters, then starts the service with
 * responseDelegate as its callback. Both Init and the callback lead to CheckAdjustAttributeChange,
 * which copies the source fields, compares keys and, on a difference, counts, reports and saves.
 * ReportUncountedChange takes the same path without the counter.
 */
using System.Globalization;
using Tamberlo.Analytics;
using Tamberlo.Analytics.Ovx;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.External;

/// <summary>
/// Wraps the install-attribution service: it keeps the last attribution, reports each change to the analytics service
/// and turns milestones into the service's events. Without an app token the service is not started.
/// </summary>
public sealed partial class OvxAdjust : IOvxAdjust
{
    private const string ovxAdjustFile = "ovx_adjust_file.json";

    /// <summary>
    /// Set as the last step of Init, so it stays false when there is no app token.
    /// </summary>
    private static bool initialized;
    /// <summary>
    /// Null until Init or CopySource loads it; the getters answer "" until then.
    /// </summary>
    private static OvxAdjustData? ovxAdjustData;

    // These two mirror the preferences of the same names: the changes counted, and 1 once the service has answered.
    private static int ovxAdjustCount;
    private static int receiveAdjustCB;

    public string FromAdProvider => ovxAdjustData?.fromAdProvider ?? "";

    public string FromCampaign => ovxAdjustData?.fromCampaign ?? "";

    public string FromApp => ovxAdjustData?.fromApp ?? "";

    public string FromCreative => ovxAdjustData?.fromCreative ?? "";

    public string FromFmt => "";

    public string AdjustType => ovxAdjustData?.adjustType ?? "";

    public void Init()
    {
        // With no token Init stops here, before any stored attribution is loaded.
        var appToken = DataStorage.GetString(AppService.CATEG_APPCFG, "adj_id", "");
        if (string.IsNullOrEmpty(appToken))
            return;

        ovxAdjustData = LoadOvxAdjustData();
        receiveAdjustCB = Preferences.GetInt(nameof(receiveAdjustCB));

        // Before the check below, which may count a change.
        ovxAdjustCount = Preferences.GetInt(nameof(ovxAdjustCount));

        AttributionReceiver.Create();
        var config = new AttributionConfig(appToken, responseDelegate)
        {
            Sandbox = BuildSettings.IsDebug,
            AppSecret = ReadAppSecret(),
            SendInBackground = true,
        };
        // Looks at the attribution already known only while no answer has ever been stored;
        // afterwards changes come through the callback alone.
        if (receiveAdjustCB == 0)
            CheckAdjustAttributeChange(Plugins.Attribution.Current, "fromInit");
        Plugins.Attribution.Start(config);
        initialized = true;
    }

    /// <summary>
    /// False does nothing: it does not undo an earlier request to forget the player.
    /// </summary>
    public void SetPrivacy(bool isProtect)
    {
        if (!isProtect)
            return;

        GameAnalytics.TrackService?.LogAdjustForgetMe();
        Plugins.Attribution.ForgetUser();
        Log.Warning("GDPR:Adjust:gdprForgetMe");
    }

    /// <summary>A callback for the service that reports each change without counting it.</summary>
    internal static void ReportUncountedChange(Attribution attribution)
    {
        // CopySource leaves adjustType alone, so this still compares the old key with the new one.
        // The empty count marks the report as uncounted.
        if (CopySource(attribution).adjustType != attribution.Key)
            ReportChange(attribution, "");
    }

    /// <summary>
    /// The signature has to be set before the check and the numbers are read. Null starts the
    /// service without an app secret.
    /// </summary>
    private static (long, long, long, long, long)? ReadAppSecret()
    {
        AdjustSDKSignature.Signature = Parameter("adj_signature");
        if (!AdjustSDKSignature.CheckSignature)
            return null;

        return (AdjustSDKSignature.SecretId,
            AdjustSDKSignature.Info1, AdjustSDKSignature.Info2, AdjustSDKSignature.Info3, AdjustSDKSignature.Info4);
    }

    private static void responseDelegate(Attribution attribution)
    {
        CheckAdjustAttributeChange(attribution, "fromResponse");
        // Updates the field and the preference together, so the next Init skips its own check.
        Preferences.SetInt(nameof(receiveAdjustCB), receiveAdjustCB = 1);
    }

    private static void CheckAdjustAttributeChange(Attribution? attribution, string from)
    {
        // Both conditions are tested before returning, so one call can send two reports of no
        // change.
        if (attribution is null)
            ReportNoChange(from + ",ResponseData Is Null", "responseData is null");
        if (!OvxService.inited)
            ReportNoChange(from + ",Ovx Not Init", "OvxService.inited is false");
        if (attribution is null || !OvxService.inited)
            return;

        var key = attribution.Key;
        // A fresh record holds "", so the first non-empty key counts as a change; the same key
        // again does not.
        if (CopySource(attribution).adjustType == key)
        {
            ReportNoChange($"{from}, adjustType is {key}", "adjustType is  " + key);
            return;
        }

        // Incremented before it is stored: with 4 saved, this change is saved and reported as
        // number 5.
        Preferences.SetInt(nameof(ovxAdjustCount), ++ovxAdjustCount);
        GameAnalytics.TrackService?.LogAdjustSendEvent(key, from, ovxAdjustCount);
        AppService.SetAdjustAttributioninfo(key);
        ReportChange(attribution, ovxAdjustCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Refreshes the four source fields, with null as "", but not adjustType, which the callers
    /// still need for their comparison. Loads the record itself if Init has not done so.
    /// </summary>
    private static OvxAdjustData CopySource(Attribution attribution)
    {
        ovxAdjustData ??= LoadOvxAdjustData();
        ovxAdjustData.fromAdProvider = attribution.Network ?? "";
        ovxAdjustData.fromCampaign = attribution.Campaign ?? "";
        ovxAdjustData.fromApp = attribution.Adgroup ?? "";
        ovxAdjustData.fromCreative = attribution.Creative ?? "";
        return ovxAdjustData;
    }

    /// <summary>
    /// Sends an empty key with the stored count, which stays as it was.
    /// </summary>
    private static void ReportNoChange(string reason, string logLine)
    {
        GameAnalytics.TrackService?.LogAdjustSendEvent("", reason, Preferences.GetInt(nameof(ovxAdjustCount)));
        Log.Info(logLine);
    }

    /// <summary>
    /// Needs a loaded record, which both callers ensure by calling CopySource first. The new key is
    /// set before saving, so that the next run does not report it again.
    /// </summary>
    private static void ReportChange(Attribution to, string count)
    {
        ovxAdjustData!.adjustType = to.Key;
        GameAnalytics.TrackService?.LogAdjust(
            to.Key,
            to.Adid,
            to.NetworkAndCreative,
            to.Adgroup,
            to.Campaign,
            to.ClickLabel,
            to.TrackerName,
            to.TrackerToken,
            count);
        SaveOvxAdjustData();
    }

    /// <summary>
    /// A null result becomes an empty record, so a damaged file is logged and does not stop Init.
    /// </summary>
    private static OvxAdjustData LoadOvxAdjustData() => FileIO.ReadParsed(
        FileIO.PrivatePath(ovxAdjustFile),
        Records.FromJson<OvxAdjustData>,
        damage => Debugger.LogErrorFormat(AppService.logTag, "ReadOvxAdjustData Error: {0}", damage.Message)) ?? new();

    private static void SaveOvxAdjustData() => FileIO.WriteRecord(ovxAdjustFile, ovxAdjustData!);

    /// <summary>
    /// The "" default is what TrackIfSetUp tests for.
    /// </summary>
    private static string Parameter(string key) => DataStorage.GetString(AppService.CATEG_APPPARAMS, key, "");
}
