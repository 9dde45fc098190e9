using System.Diagnostics.CodeAnalysis;

public static partial class QV_Ovx
{
    /// <summary>Counts an event, with <paramref name="countToday"/> also for the UTC day.</summary>
    public static void AddEventCount(string? eventName, bool countToday)
    {
        if (!CanCount(eventName))
            return;

        var counter = Counter("event_info", eventName);
        Add(counter, "total_count");
        if (countToday)
            CountForToday(counter);
    }

    /// <summary>How often an event was counted; -1 without a name.</summary>
    public static int GetEventCount(string? eventName) => ReadEventCounter(eventName, "total_count");

    /// <summary>The count of the last day on which the event was counted; -1 without a name.</summary>
    public static int GetEventTodayCount(string? eventName) => ReadEventCounter(eventName, "today_count");

    public static void AddEventBeginTime(string eventName)
    {
        if (CanCount(eventName))
            Put(Counter("event_info", eventName), "begin_time", GetUtcDtSec());
    }

    public static int GetEventBeginTime(string eventName) => paramsJson["event_info"][eventName]["begin_time"].AsInt;

    /// <summary>Counts one ad event. A stored date that cannot be read is reported and leaves today's count.</summary>
    public static void AddAdCount(string? type)
    {
        if (!CanCount(type))
            return;

        var counter = Counter("ad_info", type);
        Add(counter, "total_count");
        var stored = counter["last_add_date"];
        if (!stored.Exists || TryReadDate(stored.Text, out _))
        {
            CountForToday(counter);
        }
        else if (type != ErrorEvent)
        {
            // The report counts itself here, so a bad date of its own counter would be reported without end.
            var failure = new FormatException($"'{stored.Text}' is not a date of the form {DateForm}.");
            AppHealthMgr.LogExceptionOvx("AddAdCount", failure, stored.Text);
        }
    }

    /// <summary>How often an ad event was counted; 1 when it never was.</summary>
    public static int GetAdCount(string? type) => CountOrOne(paramsJson["ad_info"][type ?? ""]["total_count"]);

    /// <summary>The count of the last day on which an ad event was counted; 1 when it never was.</summary>
    public static int GetAdTodayCount(string? type) => CountOrOne(paramsJson["ad_info"][type ?? ""]["today_count"]);

    public static void AddPopupView(string? viewType)
    {
        if (CanCount(viewType))
            Add(Section(paramsJson, "popup_view"), viewType);
    }

    /// <summary>How often a popup was shown; 1 when it never was.</summary>
    public static int GetPopupViewCount(string? viewType) => CountOrOne(paramsJson["popup_view"][viewType ?? ""]);

    private static bool CanCount([NotNullWhen(true)] string? name) => stateLoaded && !string.IsNullOrEmpty(name);

    private static JsonNode Counter(string table, string name) => Section(Section(paramsJson, table), name);

    private static int CountOrOne(JsonNode count) => count.Exists ? count.AsInt : 1;

    private static int ReadEventCounter(string? eventName, string field) =>
        string.IsNullOrEmpty(eventName) ? -1 : paramsJson["event_info"][eventName][field].AsInt;

    /// <summary>Counts an event and answers its new total.</summary>
    private static int Counted(string name, bool countToday = false)
    {
        AddEventCount(name, countToday);
        return GetEventCount(name);
    }

    /// <summary>Counts an ad event and answers its new total.</summary>
    private static int CountedAd(string name)
    {
        AddAdCount(name);
        return GetAdCount(name);
    }

    private static void CountForToday(JsonNode counter) =>
        CountForDay(counter, "last_add_date", "today_count", Clock.UtcNow);

    /// <summary>Raises a count that starts again on each day, and answers it.</summary>
    private static int CountForDay(JsonNode owner, string dateKey, string countKey, DateTime now)
    {
        if (!IsDayOf(owner[dateKey].Text, now))
        {
            Put(owner, dateKey, DateText(now));
            Put(owner, countKey, 0);
        }

        return Add(owner, countKey);
    }
}
