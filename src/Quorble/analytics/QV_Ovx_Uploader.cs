/// <summary>
/// Queues the analytics records and uploads them in batches, waiting longer after each failure. The session events
/// are also sent at once. A record is known by its signature and leaves the queue when the collector has taken it.
/// </summary>
public static class QV_Ovx_Uploader
{
    private const string LogTag = "ovx";
    private const string logListFn = "ovx_log_list";
    private const int requestPerCount = 100;
    private const int requestPerSecond = 30;
    private const int logListLimitCount = 300;
    private const int logListOverflowMaxCount = 50;

    private static readonly List<JsonNode> logList = [];
    private static readonly HashSet<string> requestBusyList = [];
    private static bool isDebug;
    private static string requestUrl = "";
    private static JsonNode? baseParams;
    private static bool baseParamsVerify;
    private static DateTime lastRequestTime = DateTime.MinValue;
    private static int requestFailCount;

    /// <summary>The records that the collector has not taken yet, oldest first.</summary>
    internal static IReadOnlyList<JsonNode> Queue => logList;

    /// <summary>Loads the stored queue and starts the upload timer.</summary>
    public static void Init()
    {
        SetDebug(QV_DebugForQV.GetLogEnable(LogTag));
        logList.AddRange(OvxFile.Read(logListFn, JsonKind.Array)?.Children ?? []);
        QV_Helper.PerformWithDelay(GetRequestIntervalSec(), UploadLogList, -1);
    }

    /// <summary>In debug mode requests go to the collector's test path and are logged.</summary>
    public static void SetDebug(bool debug)
    {
        isDebug = debug;
        InitRequestUrl();
    }

    public static int GetRequestIntervalSec() => QV_Data.GetInt("appparams", "ovx_interval", requestPerSecond);

    /// <summary>Takes a signed record. Answers false when analytics is switched off and drops it.</summary>
    public static bool UploadEvent(JsonNode baseParams, JsonNode rtParams)
    {
        if (!baseParamsVerify)
        {
            QV_Ovx_Uploader.baseParams = baseParams;
            baseParamsVerify = OvxCollector.AreComplete(baseParams);
        }

        if (QV_Data.GetInt("appparams", "ovx_disabled", 0) != 0)
            return false;

        logList.Add(rtParams);
        CutOverflow();
        if (isDebug)
            LogDebug(FormattableString.Invariant($"{logList.Count} {rtParams.ToString()}"));
        SendIfUrgent(rtParams);
        return true;
    }

    internal static void WriteLogList() => OvxFile.Write(logListFn, JsonNode.NewArray(logList));

    private static void InitRequestUrl() => requestUrl = OvxCollector.Address(
        OvxCollector.Template(isDebug), QV_Utils.GetTargetType(), QV_Data.GetString("appcfg", "aid", ""));

    private static void CutOverflow()
    {
        var excess = logList.Count - logListLimitCount;
        if (excess <= logListOverflowMaxCount)
            return;

        logList.RemoveRange(0, excess);
        QV_Ovx.TrackeventOverflow(excess);
    }

    private static void SendIfUrgent(JsonNode record)
    {
        switch (record["e"].Text)
        {
            case "install" or "open":
                NetworkUploadSystemEvent(record);
                break;
            case "close":
                NetworkUploadSystemEvent(record, whenTaken: WriteLogList);
                WriteLogList();
                break;
            case "mark_test":
                var wasDebug = isDebug;
                SetDebug(true);
                NetworkUploadSystemEvent(record);
                SetDebug(wasDebug);
                break;
        }
    }

    private static void NetworkUploadSystemEvent(JsonNode record, Action? whenTaken = null)
    {
        if (requestBusyList.Contains(SignOf(record)))
            return;

        NetworkUploadEvent([record], "", taken =>
        {
            if (taken)
                whenTaken?.Invoke();
        });
    }

    private static void UploadLogList()
    {
        if (logList.Count == 0)
            return;

        var wait = GetRequestIntervalSec() * (1 + (2.0 * requestFailCount));
        if ((Clock.Now - lastRequestTime).TotalSeconds < wait)
            return;

        lastRequestTime = Clock.Now;
        NetworkUploadLogList();
    }

    private static void NetworkUploadLogList()
    {
        var batch = logList
            .Where(record => !requestBusyList.Contains(SignOf(record)))
            .DistinctBy(SignOf)
            .Take(requestPerCount)
            .ToList();
        if (batch.Count > 0)
            NetworkUploadEvent(batch, "QV_Ovx ", taken => requestFailCount = taken ? 0 : requestFailCount + 1);
    }

    /// <summary>Posts records and tells whether the collector took them; if so they leave the queue.</summary>
    private static void NetworkUploadEvent(List<JsonNode> records, string logPrefix, Action<bool> done)
    {
        var signs = records.ConvertAll(SignOf);
        requestBusyList.UnionWith(signs);

        var body = baseParams?.Clone() ?? JsonNode.NewObject();
        body["events"] = JsonNode.NewArray(records);
        body["cd"] = QV_Utils.GetUtcDtSec();
        var data = body.ToString();
        LogDebug("network_upload_event: " + data);

        QV_Helper.NetworkHelper(requestUrl, OvxCollector.Form(data), request =>
        {
            var taken = request.Succeeded;
            LogDebug($"{logPrefix}RESPONSE: \n{request.Text}");
            LogDebug(taken ? $"{logPrefix}RESPONSE OK" : $"{logPrefix}RESPONSE ERR: {request.Error}");
            requestBusyList.ExceptWith(signs);
            if (taken)
                signs.ForEach(RemoveFromQueue);
            done(taken);
        });
    }

    private static void RemoveFromQueue(string sign)
    {
        // An overflow may have cut the record while it was on its way.
        var index = logList.FindIndex(record => SignOf(record) == sign);
        if (index >= 0)
            logList.RemoveAt(index);
    }

    private static string SignOf(JsonNode record) => record["s"].Text;

    private static void LogDebug(string message)
    {
        if (isDebug)
            QV_DebugForQV.Log(LogTag, message);
    }
}
