using System.Globalization;
using System.Text;

public static partial class QV_Ovx
{
    private const string ErrorEvent = "xerror";

    /// <summary>
    /// Turns a description ("event_name", then the event's own values) into a signed record and hands it to the
    /// uploader and to the attribution bridge.
    /// </summary>
    public static void TrackEvent(JsonNode eventJson)
    {
        if (!stateLoaded)
            return;

        var number = Add(paramsJson, "en");
        var record = PutAll(
            JsonNode.NewObject(),
            ("v", TextOf("app_ver")),
            ("t", GetUtcDtSec()),
            ("c", TrackeventGetCurLevel()),
            ("m", TrackeventGetMaxLevel()),
            ("o", GetOpenCount()),
            ("p", GetCurrentPlaySeconds()),
            ("isc", GetIapNum()),
            ("en", number));
        foreach (var key in eventJson.Keys)
            record[key == "event_name" ? "e" : key] = eventJson[key].Text;
        record["s"] = GetEventSign(record);

        QV_Ovx_Uploader.UploadEvent(GetBaseParams(), record);
        TrackEventExtension(eventJson);
    }

    public static void TrackEventExtension(JsonNode eventJson) => QV_Adjust.TrackEventExtensionAdjust(eventJson);

    /// <summary>The forwarding hook for a social network. No event of this game is passed on to one.</summary>
    public static void TrackEventExtensionFB(JsonNode eventJson)
    {
    }

    /// <summary>The signature of a record that has no "s" yet. It depends on the order of the values.</summary>
    public static string GetEventSign(JsonNode rtParams)
    {
        var signed = new StringBuilder().Append(TextOf("aid")).Append(TextOf("did")).Append(TextOf("st"));
        foreach (var key in rtParams.Keys)
            signed.Append(rtParams[key].Text);
        return QV_Utils.Md5Sum(signed.ToString());
    }

    /// <summary>What every upload tells of the device and the install.</summary>
    public static JsonNode GetBaseParams() => PutAll(
        JsonNode.NewObject(),
        ("aid", TextOf("aid")),
        ("did", TextOf("did")),
        ("uuid", TextOf("uuid")),
        ("st", TextOf("st")),
        ("tt", GetDeviceIsTest()),
        ("it", InstallSeconds()),
        ("ct", TextOf("country")),
        ("sc", TextOf("adjust_type", " ")),
        ("dml", TextOf("model", " ")),
        ("dcl", TextOf("device_class", "0")),
        ("did2", QV_Utils.GetDeviceId2()),
        ("fid", TextOf("fid")),
        ("fa", TextOf("fa")),
        ("fc", TextOf("fc")),
        ("fp", TextOf("fp")),
        ("fr", TextOf("fr")),
        ("ft", TextOf("ft")),
        ("tz", GetTimezoneFloat()),
        ("iv", IntOf("iv", 100)),
        ("gv", IntOf("ovx_ver", 100)));

    /// <summary>The track code that share links carry.</summary>
    public static string GetBase64Params() => ToTrackCode(TrackCodeParams());

    /// <summary>The track code that the support page's address carries.</summary>
    public static string GetBase64ParamsForSupport() => ToTrackCode(PutAll(
        TrackCodeParams(),
        ("dv", Host.OperatingSystem),
        ("dm", Host.DeviceModel),
        ("dc", QV_Utils.GetDeviceType()),
        ("isc", GetIapNum()),
        ("ist", ((double)GetIapTotal()).ToString("G15", CultureInfo.InvariantCulture)),
        ("im", GetItems()),
        ("cn", GetCoins())));

    /// <summary>1 on a developer's device, else 0.</summary>
    public static int GetDeviceIsTest() =>
        QV_Utils.isEditor() || QV_Lumacore.GetDebug() || LumacoreSettings.GetDebug() ? 1 : 0;

    /// <summary>The local offset from UTC in hours.</summary>
    public static double GetTimezoneFloat() => LocalOffset().TotalHours;

    /// <summary>Records an exception. Report through <see cref="AppHealthMgr"/>, which throttles the reports.</summary>
    public static void LogError(string? tag, string? exceptionMsg, string? exceptionStackTrace, string? param)
    {
        AddAdCount(ErrorEvent);
        var message = QV_Utils.GetStringWithIn100Byte(exceptionMsg ?? "");
        Record(ErrorEvent, tag, message, param ?? "null", LongText(exceptionStackTrace));
    }

    private static TimeSpan LocalOffset() => Clock.TimeZone.GetUtcOffset(Clock.UtcNow);

    private static JsonNode TrackCodeParams() => PutAll(
        GetBaseParams(),
        ("v", TextOf("app_ver")),
        ("c", TrackeventGetCurLevel()),
        ("m", IntOf("max_level", 1)),
        ("o", GetOpenCount()),
        ("p", GetCurrentPlaySeconds()),
        ("in", TrackeventGetEventFrom()));

    private static string ToTrackCode(JsonNode values) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(values.ToString()));

    /// <summary>Records an event whose values become "v1", "v2" and so on; a null text is recorded as "".</summary>
    private static void Record(string eventName, params EventValue[] values) => TrackEvent(Describe(eventName, values));

    /// <summary>
    /// Records an event that changes the state. The step runs after the values were read and before the record is
    /// made, so the event's own values show the state before it, and the common fields the state after it.
    /// </summary>
    private static void Record(Action<JsonNode> stateStep, string eventName, params EventValue[] values)
    {
        if (!stateLoaded)
            return;

        var eventJson = Describe(eventName, values);
        stateStep(eventJson);
        TrackEvent(eventJson);
    }

    private static JsonNode Describe(string eventName, EventValue[] values) =>
        PutValues(PutAll(JsonNode.NewObject(), ("event_name", eventName)), values);

    private static EventValue LongText(string? text) => EventValue.Named("vt", text);

    private static JsonNode PutValues(JsonNode target, EventValue[] values)
    {
        foreach (var (key, text) in EventValue.WithKeys(values))
            Put(target, key, text);
        return target;
    }

    private static JsonNode PutAll(JsonNode target, params ReadOnlySpan<(string Key, EventValue Value)> entries)
    {
        foreach (var (key, value) in entries)
            Put(target, key, value);
        return target;
    }
}
