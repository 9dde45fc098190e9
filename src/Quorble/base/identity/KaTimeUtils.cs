using System.Globalization;

namespace KaBase.Utils;

/// <summary>
/// The wall clock shifted by the developer's time offset, and calendar arithmetic. Seconds and days count from
/// 1970-01-01, ignore a date's kind and are cut toward zero.
/// </summary>
public static class KaTimeUtils
{
    public const long TICKS_PER_SECOND = 10_000_000;
    public const int INTERVAL_MINUTES = 60;
    public const int INTERVAL_FIFTEEN_MINUTES = 900;
    public const int INTERVAL_HALF_HOUR = 1800;
    public const int INTERVAL_HOUR = 3600;
    public const int INTERVAL_HALF_DAY = 43200;
    public const int INTERVAL_DAY = 86400;
    public const int INTERVAL_DOUBLE_DAY = 172800;
    public const int INTERVAL_WEEK = 604800;
    public const long INTERVAL_DOUBLE_WEEK = 1209600;

    private static readonly GregorianCalendar gregorianCalendar = new();
    private static readonly DateTime beginTime = new(1970, 1, 1);

    /// <summary>The shift of every "now", kept in whole seconds as a debug flag.</summary>
    public static TimeSpan TimeOffset
    {
        get => TimeSpan.FromSeconds(KaDebug.Instance.GetDebugFlagLong(DebugConfigKey.TimeOffset));
        set => KaDebug.Instance.SetDebugFlag(DebugConfigKey.TimeOffset, TickToSecond(value.Ticks));
    }

    public static DateTime GetDateTimeNow() => DateTime.SpecifyKind(Clock.Now + TimeOffset, DateTimeKind.Local);

    public static DateTime GetDateTimeUtcNow() => Clock.UtcNow + TimeOffset;

    public static long GetDateTimeUtcNowSec() => DateTimeToSec(GetDateTimeUtcNow());

    /// <summary>The local wall clock, counted as if it were UTC.</summary>
    public static long GetDateTimeNowSec() => DateTimeToSec(GetDateTimeNow());

    public static long GetUtcTicks() => GetDateTimeUtcNow().Ticks;

    public static long DateTimeToSec(DateTime dateTime) => DiffSeconds(dateTime, beginTime);

    public static int DateTimeToDay(DateTime dateTime) => (dateTime - beginTime).Days;

    public static DateTime SecToDateTime(long sec, DateTimeKind timeKind) =>
        DateTime.SpecifyKind(beginTime + TimeSpan.FromSeconds(sec), timeKind);

    public static long GetTodaySec() => DateTimeToSec(GetDateTimeNow().Date);

    public static long GetTodayUtcSec() => DateTimeToSec(GetDateTimeUtcNow().Date);

    public static int GetTodayPassSec() => SecondOfDay(GetDateTimeNow());

    public static int GetTodayPassUtcSec() => SecondOfDay(GetDateTimeUtcNow());

    public static int GetTodayFinishNeedSec() => INTERVAL_DAY - GetTodayPassSec();

    public static int GetTodayUtcFinishNeedSec() => INTERVAL_DAY - GetTodayPassUtcSec();

    public static int GetLocalTodayIndex() => DateTimeToDay(GetDateTimeNow());

    /// <summary>The week of the year, where week 1 begins on 1 January however short it is.</summary>
    public static int WeekOfYear(DateTime dt, DayOfWeek firstDayOfWeek) =>
        gregorianCalendar.GetWeekOfYear(dt, CalendarWeekRule.FirstDay, firstDayOfWeek);

    /// <summary>The latest such weekday on or before the date.</summary>
    public static DateTime WeekFirstDay(DateTime dt, DayOfWeek firstDayOfWeek) =>
        dt.Date.AddDays(-((dt.DayOfWeek - firstDayOfWeek + 7) % 7));

    /// <summary>The eve of the next such weekday: for Sunday, the Saturday on or after the date.</summary>
    public static DateTime WeekLastDay(DateTime dt, DayOfWeek lastDayOfWeek) =>
        dt.Date.AddDays((lastDayOfWeek - dt.DayOfWeek + 6) % 7);

    public static long WeekFirstDaySec(DateTime dt, DayOfWeek firstDayOfWeek) =>
        DateTimeToSec(WeekFirstDay(dt, firstDayOfWeek));

    public static long WeekLastDaySec(DateTime dt, DayOfWeek lastDayOfWeek) =>
        DateTimeToSec(WeekLastDay(dt, lastDayOfWeek));

    /// <summary>The Monday of the next week. Weeks begin on Sunday, so from a Sunday it is eight days away.</summary>
    public static DateTime NextMonday(DateTime dt) => dt.Date.AddDays(8 - (int)dt.DayOfWeek);

    public static long TickToSecond(long v) => v / TICKS_PER_SECOND;

    /// <summary>The same calendar value in whole seconds, with another kind.</summary>
    public static DateTime GetDateTimeWithKind(DateTime dt, DateTimeKind timeKind) =>
        new(TickToSecond(dt.Ticks) * TICKS_PER_SECOND, timeKind);

    /// <summary>The calendar value and the local offset from UTC, as in "2026-03-01 08:30:00 +08:00".</summary>
    public static string GetStringWithZone(DateTime dt)
    {
        var local = DateTime.SpecifyKind(dt, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Clock.TimeZone.GetUtcOffset(local))
            .ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
    }

    /// <summary>The Unix time of the instant. A date that is not marked UTC counts as local.</summary>
    public static long GetTimeStamp(DateTime dateTime) =>
        new DateTimeOffset(dateTime.Kind == DateTimeKind.Utc ? dateTime : Clock.ToUtc(dateTime)).ToUnixTimeSeconds();

    public static long GetDiffTimeStamp(DateTime dateTime1, DateTime dateTime2) =>
        GetTimeStamp(dateTime1) - GetTimeStamp(dateTime2);

    public static int DiffDays(DateTime dta, DateTime dtb) => (dta.Date - dtb.Date).Days;

    /// <summary>Whole days from the date's midnight to this moment in UTC.</summary>
    public static int DiffDays(DateTime dtb) => (GetDateTimeUtcNow() - dtb.Date).Days;

    public static long DiffSeconds(DateTime dta, DateTime dtb) => TickToSecond((dta - dtb).Ticks);

    private static int SecondOfDay(DateTime time) => (int)TickToSecond(time.TimeOfDay.Ticks);
}
