/*
 * Builds the record of an event and sends it on its way. Report numbers plain values and calls
 * IntrLogEvent, which checks the gates, adds the common keys, signs the record, hands it to
 * OvxDataUploader and finally informs the trackers. Device and installation values travel
 * separately, in the set from GetBaseParams. The same base set, with a few game values, also forms
 * the track codes for sharing and support. The running event number and the test mark belong to
 * the saved state.
 */
using System.Text;
using Tamberlo.Analytics.Adjust;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Analytics.Ovx;

// The road of a record: gate, number, common keys, signature, uploader and trackers.
public sealed partial class OvxService
{
    /// <summary>
    /// Fixes the order of the debug line only. "e" and "en" are absent because DebugLine prints
    /// them in its heading.
    /// </summary>
    private static readonly string[] DebugLineKeys =
        ["v", "t", "c", "m", "ld", "o", "p", "pd", "isc", "rf", "pp", "at", .. Enum.GetNames<ParamKey>()];

    public string GetTrackCodeForShare() => ToTrackCode("Track code for share:", TrackCodeParams());

    public string GetTrackCodeForSupport() => ToTrackCode("Track code for support:", TrackCodeParams().With(
        ("dv", Host.OperatingSystem),
        ("dm", deviceService.DeviceModel),
        ("dc", deviceService.DeviceType),
        ("im", gameTrackData.ItemInfo),
        ("cn", gameTrackData.TokenCoinInfo)));

    /// <summary>
    /// The JSON is logged in plain form before it is encoded, so a code can be matched with its
    /// content in the log.
    /// </summary>
    private static string ToTrackCode(string logPrefix, EventParams values)
    {
        var json = values.ToJson().ToString();
        Log(logPrefix + json);
        return CodingUtils.ConvertToBase64(json);
    }

    /// <summary>
    /// Base values come first, then those listed keys that the record has. Event 12 named "open"
    /// starts with "Log Event =&gt; [12.open]". The record must already hold "en" and "e".
    /// </summary>
    private static string DebugLine(EventParams baseParams, EventParams record)
    {
        var shown = baseParams.Concat(
            DebugLineKeys.Where(record.ContainsKey).Select(key => KeyValuePair.Create(key, record[key])));
        var members = string.Join(',', shown.Select(member => $"\"{member.Key}\":\"{member.Value}\""));
        return $"Log Event => [{record["en"]}.{record["e"]}] {{{members}}}";
    }

    /// <summary>Reports an event whose values become "v1", "v2" and so on.</summary>
    private void Report(string eventName, params EventValue[] values) =>
        IntrLogEvent(eventName, EventParams.Of(values));

    private void IntrLogEvent(string eventName, EventParams eventParams)
    {
        // An event stopped here takes no number, though counters raised by the caller's arguments
        // have already changed.
        if (!Enabled || !AppService.IsOpenOvx())
            return;

        // IncEventTotalCount raises the number before returning it, so the first record of a fresh
        // state is 1.
        var record = eventParams.With(
            ("e", eventName),
            ("en", IncEventTotalCount()),
            ("v", AppService.Version),
            ("t", TimeUtils.GetUtcDtSec()),
            ("c", gameTrackData.CurLevel),
            ("m", gameTrackData.MaxLevel),
            ("ld", gameTrackData.GetLevelDifficulty),
            ("o", AppService.AppOpenCount),
            ("p", AppService.TotalPurePlaySec),
            ("pd", AppService.PlayDay),
            ("rf", gameTrackData.GetEventViewName),
            ("pp", gameTrackData.ItemInfo),
            ("at", ""));
        // Signing comes last because the digest covers every value in the record; a key added
        // afterwards would not be part of it.
        record.Add("s", Sign(record));

        var baseParams = GetBaseParams();
        if (Debugger.GetLogEnable(logTag))
            Log(DebugLine(baseParams, record));
        // With posting off, the number is already used and the debug line written, but nothing is
        // uploaded, saved or forwarded.
        if (!PostEnabled)
            return;

        // The test mark and the request address are set before the upload, and the mark also keeps
        // this event from the trackers.
        if (eventName == "mark_test")
        {
            prstentData.isTestClient = 1;
            OvxDataUploader.InitRequestUrl(true);
        }

        OvxDataUploader.UploadEvent(baseParams.ToJson(), record.ToJson());
        // Saving follows the upload call so that the closing record is handed over before the
        // queue is written.
        if (eventName == "close")
            WriteOvxData();
        LogEventExtension(eventName, record);
    }

    /// <summary>
    /// Joins the app id, device id, channel and all values without separators, in the record's own
    /// order, and takes the MD5 sum. With "a", "d" and "1", and a record of 5 and "open", the text
    /// is "ad15open". Reordering keys therefore changes the signature, and a null value throws.
    /// </summary>
    private string Sign(EventParams record)
    {
        var signed = new StringBuilder(AppService.AppId)
            .Append(deviceService.DeviceId)
            .Append(AppService.DistChannelsId);
        foreach (var (key, value) in record)
            signed.Append(value ?? throw new ArgumentException($"The event \"{record["e"]}\" has no \"{key}\"."));
        return CodingUtils.Md5Sum(signed.ToString());
    }

    /// <summary>
    /// Builds a new set on each call, so TrackCodeParams can extend it. After a refusal, "did",
    /// "did2" and "fid" keep their keys but hold "0". "tt" is 2 in the editor and otherwise 0 or 1,
    /// as a higher test mark is capped.
    /// </summary>
    private EventParams GetBaseParams()
    {
        var refused = AppService.GetPrivacyState() == PrivacyState.Refuse;
        return new EventParams().With(
            ("aid", AppService.AppId),
            ("did", refused ? "0" : deviceService.DeviceId),
            ("uuid", deviceService.DeviceUuid),
            ("st", AppService.DistChannelsId),
            ("tt", Host.Platform == Platform.Editor ? 2 : Math.Min(prstentData.isTestClient, 1)),
            ("it", AppService.FristInstallTime),
            ("ct", deviceService.CountryCode),
            ("sc", OvxAdjustService.AdjustType),
            ("dml", deviceService.DeviceModel),
            ("dcl", deviceService.DeviceModelClass),
            ("did2", refused ? "0" : deviceService.GoogleAdId),
            ("fid", refused ? "0" : gameTrackData.FacebookId),
            ("fa", OvxAdjustService.FromAdProvider),
            ("fc", OvxAdjustService.FromCampaign),
            ("fp", OvxAdjustService.FromApp),
            ("fr", OvxAdjustService.FromCreative),
            ("ft", OvxAdjustService.FromFmt),
            ("tz", TimeUtils.GetTimezoneFloat()),
            ("iv", AppService.InstallVersion),
            ("gv", version));
    }

    private EventParams TrackCodeParams() => GetBaseParams().With(
        ("v", AppService.Version),
        ("c", gameTrackData.CurLevel),
        ("m", gameTrackData.MaxLevel),
        ("o", AppService.AppOpenCount),
        ("p", AppService.TotalPurePlaySec),
        ("in", gameTrackData.ViewFrom));
}
