using System.Globalization;

/// <summary>
/// The game's analytics: a persistent state, and one operation for each kind of activity that becomes a signed record
/// for <see cref="QV_Ovx_Uploader"/>. Until <see cref="Init"/> has loaded the state, no event is recorded.
/// </summary>
public static partial class QV_Ovx
{
    private const string StateFile = "ovx_params.jsn";
    private const string NewState = """{ "max_level": "1", "cur_level": "1", "coins": "0", "items": {} }""";
    private const int OvxVersion = 215;
    private const string DateForm = "M/d/yyyy";

    private static readonly (string Model, int DeviceClass)[] AppleModels = [("iPhone", 1), ("iPad", 2), ("iPod", 4)];

    private static readonly JsonNode paramsJson = JsonNode.NewObject();
    private static string appInstallInfo = "";
    private static bool initialized;

    // Set before `initialized`, because the start itself records "install" and "open".
    private static bool stateLoaded;

    /// <summary>Starts analytics, once. <paramref name="infoParams"/> is merged over the stored state.</summary>
    public static void Init(JsonNode? infoParams)
    {
        if (initialized)
            return;

        QV_Ovx_Uploader.Init();
        InitParamsTrans();
        QV_Adjust.Init();
        QV_IAd.Init();

        var stored = ReadParamsInfo();
        SetInfo(stored.Count > 0 ? stored : JsonNode.Parse(NewState), false);
        SetInfo(infoParams, false);
        InitSysParams();
        InitAdData();
        stateLoaded = true;

        BindSysEvent();
        initialized = true;
    }

    /// <summary>Merges values into the state. Item counts are merged one by one, so that other items stay.</summary>
    public static void SetInfo(JsonNode? infoParams, bool saveNow)
    {
        if (infoParams is not { Exists: true })
            return;

        foreach (var key in infoParams.Keys)
        {
            if (key == "items")
                CopyValues(infoParams[key], infoParams[key].Keys, Section(paramsJson, key));
            else
                CopyValues(infoParams, [key], paramsJson);
        }

        if (saveNow)
            WriteParamsInfo();
    }

    /// <summary>Saves the state. Before it is loaded nothing is written, which would wipe the stored one.</summary>
    public static void WriteParamsInfo()
    {
        if (stateLoaded)
            OvxFile.Write(StateFile, paramsJson);
    }

    /// <summary>The stored state; empty when the file is missing or damaged.</summary>
    public static JsonNode ReadParamsInfo() => OvxFile.Read(StateFile, JsonKind.Object) ?? JsonNode.NewObject();

    /// <summary>What the start found: "install", "update" or "".</summary>
    public static string GetAppInstallInfo() => appInstallInfo;

    /// <summary>The UTC seconds of the first install; now when none is stored.</summary>
    public static int GetInstallTime()
    {
        var stored = paramsJson["install_seconds"];
        Log.Warning(stored.Exists ? "is not null" + stored.Text : "installtime is null");
        return InstallSeconds();
    }

    public static int GetInstallCount() => paramsJson["install_count"].AsInt;

    public static int GetPlaySecondsFromInstall() => SecondsSince("install_seconds");

    public static DateTime GetUtcDt() => Clock.UtcNow;

    public static string GetUtcDtDate() => Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static int GetUtcDtSec() => QV_Utils.GetUtcDtSec();

    private static void InitSysParams()
    {
        Put("country", QV_Utils.GetCountryCode());
        NoteVersions();

        var model = Host.DeviceModel;
        Put("st", QV_Utils.GetTargetType());
        Put("sys_ver", $"{model} {Host.OperatingSystem}");
        Put("did", QV_Utils.GetDeviceId().Replace("-", "", StringComparison.Ordinal));
        Put("uuid", QV_Utils.GetDeviceUuid());
        Put("aid", QV_Data.GetString("appcfg", "aid", ""));

        var apple = Array.FindIndex(AppleModels, known => model.StartsWith(known.Model, StringComparison.Ordinal));
        Put("device_class", apple >= 0 ? AppleModels[apple].DeviceClass : QV_Utils.GetDeviceType());
        Put("model", model);
        Put("client", apple >= 0 ? "iOS" : "Android");
    }

    private static void NoteVersions()
    {
        var version = QV_Data.GetString("appcfg", "ver", "");
        Put("v", version);
        if (!paramsJson.Has("app_ver"))
        {
            Put("app_last_ver", "0");
            Put("app_ver", version);
            Put("iv", QV_Data.GetInt("appcfg", "ver", 0));
            appInstallInfo = "install";
        }
        else if (TextOf("app_ver") != version)
        {
            Put("app_last_ver", TextOf("app_ver"));
            Put("app_ver", version);
            appInstallInfo = "update";
        }

        if (IntOf("ovx_ver", OvxVersion) != OvxVersion)
            Put("ovx_last_ver", TextOf("ovx_ver"));
        Put("ovx_ver", OvxVersion);
    }

    private static void CopyValues(JsonNode from, IEnumerable<string> keys, JsonNode to)
    {
        foreach (var key in keys)
        {
            if (from.Has(key))
                to[key] = from[key].Clone();
        }
    }

    private static int InstallSeconds() => IntOf("install_seconds", GetUtcDtSec());

    /// <summary>The seconds since a time of the state; 0 when it has none.</summary>
    private static int SecondsSince(string key)
    {
        var now = GetUtcDtSec();
        return now - IntOf(key, now);
    }

    /// <summary>A number of the state. The fallback is for a missing key only: a damaged text reads as 0.</summary>
    private static int IntOf(string key, int fallback = 0) => paramsJson.Has(key) ? paramsJson[key].AsInt : fallback;

    private static string TextOf(string key, string fallback = "") =>
        paramsJson.Has(key) ? paramsJson[key].Text : fallback;

    private static void Put(string key, EventValue value) => Put(paramsJson, key, value);

    private static void Put(JsonNode target, string key, EventValue value) => target[key] = value.Text;

    private static void PutIfAbsent(string key, EventValue value)
    {
        if (!paramsJson.Has(key))
            Put(key, value);
    }

    /// <summary>Adds to a number, of which a missing one counts as 0, and answers the sum.</summary>
    private static int Add(JsonNode target, string key, int amount = 1)
    {
        var sum = target[key].AsInt + amount;
        Put(target, key, sum);
        return sum;
    }

    /// <summary>The object under a key, made when there is none.</summary>
    private static JsonNode Section(JsonNode parent, string key)
    {
        if (!parent[key].IsObject)
            parent[key] = JsonNode.NewObject();
        return parent[key];
    }

    private static string DateText(DateTime time) => time.ToString(DateForm, CultureInfo.InvariantCulture);

    private static bool TryReadDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>Whether a stored date names the day of that time. A text in any other form is some other day.</summary>
    private static bool IsDayOf(string dateText, DateTime time) =>
        TryReadDate(dateText, out var date) && date == time.Date;
}
