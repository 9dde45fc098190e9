/*
 * Tracks when the app is opened, left and installed, and keeps the session times and counts in the
 * saved state. Init calls BindSysEvent once the state is loaded; it records a pending install and
 * the first "open", then registers the pause handler, the saving hook and a repeated check for the
 * day's end. From then on a pause records "close" and a resume records "open". The close time and
 * close tag that one session leaves in the state are reported by the next "open".
 */
using System.Globalization;

public static partial class QV_Ovx
{
    /// <summary>
    /// Serves both as the interval of the check and as the width of the window it accepts, so that
    /// a tick can land inside the window.
    /// </summary>
    private const int DayEndCheckSeconds = 10;
    private static readonly TimeOnly DayEnd = new(23, 59, 59);

    private static TimeOnly dayEndTarget = DayEnd;

    public static int GetOpenCount() => IntOf("open_count");

    /// <summary>Tells why the app is about to leave the foreground. The next "close" and "open" report it.</summary>
    public static void TrackeventSetCloseTag(string? tag) => Put("close_tag", tag);

    public static void TrackeventClearCloseTag() => TrackeventSetCloseTag("");

    public static string TrackeventGetCloseTag() => TextOf("close_tag");

    /// <summary>
    /// Keeps two counters, one for all notifications and one for the source, such as
    /// "open_via_notify.daily". A null or absent node records nothing.
    /// </summary>
    public static void TrackeventOpenViaNotify(JsonNode? notifySource)
    {
        if (notifySource is not { Exists: true })
            return;

        const string name = "open_via_notify";
        var source = notifySource["source"].Text;
        Record(name, notifySource["notify_id"].AsInt, source, Counted(name), Counted($"{name}.{source}"));
    }

    private static void BindSysEvent()
    {
        SetCurrentPlaySeconds(false);
        SetCurrPlaySeconds(GetUtcDtSec());
        // The install goes first, so "install_seconds" is stored before the first "open" is made.
        if (appInstallInfo != "")
            TrackeventInstall(appInstallInfo == "update");
        TrackeventOpen(false);

        QV_Helper.AddOnSystem("ovx", OnSystem, 2);
        QV_Helper.AddOnRepeatedPause(SaveAll);
        QV_Helper.PerformWithDelay(DayEndCheckSeconds, CheckDayEnd, -1);
    }

    private static void OnSystem(bool pauseStatus)
    {
        // The play-time helpers run before either record is made, since the records report play
        // times.
        SetCurrentPlaySeconds(pauseStatus);
        SetCurrLevelPlaySeconds(pauseStatus);
        SetCurrentChallengePlaySeconds(pauseStatus);
        SetCurrentEventPlaySeconds(pauseStatus);
        if (pauseStatus)
        {
            TrackeventClose();
        }
        else
        {
            SetCurrPlaySeconds(GetUtcDtSec());
            TrackeventOpen(true);
        }
    }

    // Quitting from the background: the pause has closed the session, but events may have come since.
    private static void SaveAll()
    {
        WriteParamsInfo();
        QV_Ovx_Uploader.WriteLogList();
    }

    // Closes the session just before UTC midnight, so that its play time is counted for the right day.
    private static void CheckDayEnd()
    {
        var now = Clock.UtcNow;
        if (QV_Data.GetBool("sys", "tclose", false))
        {
            // A tester's switch that brings the day's end forward to the next minute.
            QV_Data.SetBool("sys", "tclose", false, true);
            // At 14:20:30 the target becomes 14:21:59. At 23:59 it wraps round to 00:00:59.
            dayEndTarget = new TimeOnly(now.Hour, now.Minute, 59).AddMinutes(1);
        }

        // For 23:59:59 this accepts the seconds 49 to 59 of that minute.
        if (now.Hour != dayEndTarget.Hour || now.Minute != dayEndTarget.Minute
            || Math.Abs(now.Second - dayEndTarget.Second) > DayEndCheckSeconds)
            return;

        // The close must come first, because it reports the play times that the next two lines
        // start afresh.
        TrackeventClose();
        SetCurrPlaySeconds(GetUtcDtSec());
        SetTodayPlaySecond(0);
        dayEndTarget = DayEnd;
    }

    private static void TrackeventInstall(bool is_update)
    {
        // An update keeps the first install's time and date but still raises the count.
        PutIfAbsent("install_seconds", GetUtcDtSec());
        Add(paramsJson, "install_count");
        PutIfAbsent("install_local_date", DateText(Clock.Now));

        // The "hhmm" form leaves out the sign, so it is added by hand: minus three and a half
        // hours gives "-0330", and UTC gives "+0000".
        var offset = LocalOffset();
        Record(
            "install",
            is_update,
            Quoted("model"),
            Quoted("sys_ver"),
            QV_Utils.GetLanguage(),
            (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString("hhmm", CultureInfo.InvariantCulture),
            is_update ? Quoted("app_last_ver") : "",
            QV_Utils.GetCountryCode());
    }

    /// <summary>
    /// The values are read before EventDoOpen overwrites them, so the event shows the previous open
    /// time and the old close tag, while the common field "o" already has the raised count.
    /// </summary>
    private static void TrackeventOpen(bool isResume) => Record(
        _ => EventDoOpen(isResume),
        "open",
        GetItems(),
        GetCoins(),
        isResume,
        CountForDay(paramsJson, "last_open_date", "open_count_today", Clock.UtcNow),
        IntOf("last_open_time"),
        CountForDay(paramsJson, "local_last_open_date", "local_open_count_today", Clock.Now),
        TrackeventGetCloseTag(),
        SecondsSince("close_time"));

    private static void EventDoOpen(bool isResume)
    {
        // A fresh start drops the tag once it has been read for the event; a resume keeps it.
        if (!isResume)
            TrackeventClearCloseTag();
        Add(paramsJson, "open_count");
        Put("last_open_time", GetUtcDtSec());
        WriteParamsInfo();
    }

    private static void TrackeventClose()
    {
        Put("close_time", GetUtcDtSec());
        Record(
            "close",
            GetItems(),
            GetCoins(),
            GetCurrPlaySeconds(),
            GetTodayPlaySeconds(),
            TrackeventGetEventFrom(),
            Quoted("sys_ver"),
            TrackeventGetCloseTag(),
            (int)QV_Helper.GetPlaySeconds());
        // Saves after the record, because making a record raises the event number "en" in the
        // state.
        WriteParamsInfo();
    }

    // The collector expects these few values with the quotation marks as part of the text.
    private static string Quoted(string key) => $"\"{TextOf(key)}\"";
}
