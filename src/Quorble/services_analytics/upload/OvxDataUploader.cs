using System.Collections;
using Tamberlo.Utils;

namespace Tamberlo.Analytics.Ovx;

/// <summary>
/// Queues the records of <see cref="OvxService"/> and posts them in batches, waiting longer after each failure. A
/// record is known by its signature and leaves the queue when the collector has taken it.
/// </summary>
public static class OvxDataUploader
{
    private const int LongestBackOffSeconds = 1800;

    private static readonly List<string> busyList = [];
    private static List<EventData> cachedList = [];
    private static JsonNode? baseParams;
    private static bool baseParamsVerify;
    private static int distChannelsId;
    private static string appId = "";
    private static string requestUrl = "";
    private static DateTime lastPostTime = DateTime.MinValue;
    private static int postFailCount;

    /// <summary>The records that the collector has not taken yet, oldest first.</summary>
    internal static IReadOnlyList<EventData> Queue => cachedList;

    private static string CacheFile => FileIO.PrivatePath(Settings.cacheFilePath);

    private static bool IsCheckMode => Debugger.GetLogEnable(OvxCheckUtils.logTag);

    /// <summary>Loads the stored queue and starts the timed uploads. Call it once.</summary>
    public static void Init(string appId, int distChanneslId)
    {
        OvxDataUploader.appId = appId;
        distChannelsId = distChanneslId;
        InitRequestUrl(false);
        ReadCachedEvents();
        CoroutineStarter.StartCoroutine(UploadCachedEventsEnumerator());
    }

    /// <summary>Chooses between the collector's normal path and its path for test devices.</summary>
    public static void InitRequestUrl(bool isDebug) => requestUrl =
        OvxCollector.Address(isDebug ? Settings.requestUrlDebug : Settings.requestUrl, distChannelsId, appId);

    public static void UploadEvent(JsonNode baseParams, JsonNode eventJson)
    {
        SetBaseParams(baseParams);
        CacheEvent(eventJson);
    }

    /// <summary>Posts one record at once, without queueing it: if the request fails, the record is gone.</summary>
    public static void UploadEventNow(JsonNode baseParams, JsonNode eventJson)
    {
        SetBaseParams(baseParams);
        IntrUploadEvent(eventJson);
    }

    public static void SaveCachedEvents()
    {
        if (RecordFile.Write(CacheFile, cachedList))
            Log($"write cached events(count={cachedList.Count}).");
    }

    private static void ReadCachedEvents()
    {
        var stored = RecordFile.Read<List<EventData?>>(CacheFile, "read cached error: {0}") ?? [];

        // One entry without a text would spoil every batch that it is in.
        cachedList = [.. stored.OfType<EventData>().Where(entry => !string.IsNullOrEmpty(entry.value))];
        Log($"read cached events(count={cachedList.Count}).");
    }

    private static void CacheEvent(JsonNode eventJson)
    {
        cachedList.Add(ToEventData(eventJson));
        var overflowCount = cachedList.Count - Settings.cacheLimit;
        if (overflowCount > Settings.overflowLimit)
        {
            cachedList.RemoveRange(0, overflowCount);
            GameAnalytics.TrackService?.LogCacheOverflow(overflowCount);
        }

        Log($"cache event(count={cachedList.Count}) <= {GetEventNumber(eventJson)}.{GetEventName(eventJson)}");
        if (GetEventName(eventJson) == "close")
            IntrUploadEvents();
    }

    private static IEnumerator UploadCachedEventsEnumerator()
    {
        while (true)
        {
            yield return Wait.Seconds(Settings.postInterval);
            UploadCachedEvents();
        }
    }

    private static void UploadCachedEvents()
    {
        // Stored records wait until a record of this run has brought the base parameters.
        if (cachedList.Count == 0 || baseParams is null)
            return;

        var backOff = Math.Min(LongestBackOffSeconds, Settings.postInterval * 2.0 * postFailCount);
        if (IsCheckMode)
        {
            Settings.postInterval = 1;
            backOff = 0;
        }

        if ((Clock.Now - lastPostTime).TotalSeconds < backOff + Settings.postInterval)
            return;

        lastPostTime = Clock.Now;
        IntrUploadEvents();
    }

    private static List<EventData> FetchRequestPostEvents() =>
        [.. cachedList.Where(entry => !busyList.Contains(entry.sign)).Take(Settings.postPerCount)];

    private static void IntrUploadEvents()
    {
        if (FetchRequestPostEvents() is { Count: > 0 } events)
            IntrUploadEvents(events);
    }

    private static void IntrUploadEvent(JsonNode evt)
    {
        if (!busyList.Contains(GetEventSign(evt)))
            IntrUploadEvents([ToEventData(evt)]);
    }

    private static void IntrUploadEvents(List<EventData> events) => PostEvents(events, taken =>
    {
        if (taken)
            RemoveEventFromCache(events);
        postFailCount = taken ? 0 : postFailCount + 1;
    });

    private static void PostEvents(List<EventData> events, Action<bool> callback)
    {
        // The records are JSON already, and go in before the closing brace as they were queued.
        var records = string.Join(',', events.Select(entry => entry.value));
        var data = $"{GetBaseParams().ToString()[..^1]},\"events\":[{records}]}}";
        busyList.AddRange(events.Select(entry => entry.sign));
        Log($"Post Events(count={events.Count}) => {data}");

        HttpService.Post(requestUrl, OvxCollector.Form(data), request =>
        {
            Log(request.Succeeded ? $"response success: {request.Text}" : $"response fail: {request.Error}");
            RemoveEventFromBusy(events);
            callback(request.Succeeded);
        });
        if (IsCheckMode)
            OvxCheckUtils.CheckOvxData(data);
    }

    private static void RemoveEventFromBusy(List<EventData> events) =>
        events.ForEach(entry => busyList.Remove(entry.sign));

    private static void RemoveEventFromCache(List<EventData> events)
    {
        foreach (var posted in events)
        {
            // An overflow may have cut the record while it was on its way.
            var index = cachedList.FindLastIndex(entry => entry.sign == posted.sign);
            if (index >= 0)
                cachedList.RemoveAt(index);
        }

        SaveCachedEvents();
    }

    private static JsonNode GetBaseParams()
    {
        var copy = baseParams?.Clone() ?? JsonNode.NewObject();
        copy["cd"] = TimeUtils.GetUtcDtSec();
        return copy;
    }

    private static void SetBaseParams(JsonNode _baseParams)
    {
        if (baseParamsVerify)
            return;

        baseParams = _baseParams;
        baseParamsVerify = CheckBaseParams(_baseParams);
    }

    private static bool CheckBaseParams(JsonNode baseParams) => OvxCollector.AreComplete(baseParams);

    private static EventData ToEventData(JsonNode evt) => new() { sign = GetEventSign(evt), value = evt.ToString() };

    private static string GetEventSign(JsonNode evt) => evt["s"].Text;

    private static string GetEventNumber(JsonNode evt) => evt["en"].Text;

    private static string GetEventName(JsonNode evt) => evt["e"].Text;

    private static void Log(string message) => Debugger.Log(OvxService.logTag, message);

    /// <summary>A queued record: its signature and its JSON text.</summary>
    internal sealed class EventData
    {
        public string sign = "";
        public string value = "";
    }

    private static class Settings
    {
        public const int postPerCount = 100;
        public const int cacheLimit = 300;
        public const int overflowLimit = 50;

        // The game's own uploader keeps its queue in the same folder, as "ovx_log_list".
        public const string cacheFilePath = "ka_ovx_log_list";

        public static int postInterval = 30;

        public static string requestUrl => OvxCollector.Template(forTests: false);

        public static string requestUrlDebug => OvxCollector.Template(forTests: true);
    }
}
