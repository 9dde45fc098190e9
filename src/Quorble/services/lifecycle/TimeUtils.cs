using System.Collections;

namespace Tamberlo.Utils;

/// <summary>
/// Whole seconds since 1970, calendar days and delayed calls. Unlike <see cref="KaTimeUtils"/> it reads the clock
/// without the debug offset.
/// </summary>
public static class TimeUtils
{
    public const int INTERVAL_FIFTEEN_MINUTES = QV_Utils.INTERVAL_FIFTEEN_MINUTES;
    public const int INTERVAL_HALF_HOUR = QV_Utils.INTERVAL_HALF_HOUR;
    public const int INTERVAL_HOUR = QV_Utils.INTERVAL_HOUR;
    public const int INTERVAL_HALF_DAY = QV_Utils.INTERVAL_HALF_DAY;
    public const int INTERVAL_DAY = QV_Utils.INTERVAL_DAY;
    public const int INTERVAL_WEEK = QV_Utils.INTERVAL_WEEK;

    private static TimeSpan LocalOffset => Clock.TimeZone.GetUtcOffset(Clock.UtcNow);

    /// <summary>The days from the date of <paramref name="dtb"/> to the date of <paramref name="dta"/>.</summary>
    public static int DiffDays(DateTime dta, DateTime dtb) => (dta.Date - dtb.Date).Days;

    /// <inheritdoc cref="QV_Utils.GetUtcDtSec(DateTime)"/>
    public static int DateTimeToSec(DateTime dateTime) => QV_Utils.GetUtcDtSec(dateTime);

    public static DateTime SecToDateTime(int sec) => DateTime.UnixEpoch.AddSeconds(sec);

    public static int GetUtcDtSec() => DateTimeToSec(Clock.UtcNow);

    /// <summary>The local wall clock, counted as if it were UTC.</summary>
    public static int GetLocalDtSec() => DateTimeToSec(Clock.Now);

    /// <inheritdoc cref="QV_Utils.GetTodayFirstUtcSec"/>
    public static int GetTodayFirstUtcSec() => QV_Utils.GetTodayFirstUtcSec();

    /// <summary>The local offset from UTC, such as "+0800" or "-0530".</summary>
    public static string GetTimezone() => $"{(LocalOffset < TimeSpan.Zero ? '-' : '+')}{LocalOffset:hhmm}";

    /// <summary>The local offset from UTC in hours.</summary>
    public static float GetTimezoneFloat() => (float)LocalOffset.TotalHours;

    /// <summary>Calls back after each of so many real delays; for ever when the count is below 1.</summary>
    public static void WaitForSecondsRealtime(float delay, Action callback, int iterations = 1) =>
        CoroutineStarter.StartCoroutine(Repeat(Wait.RealSeconds(delay), callback, iterations));

    /// <summary>The same in game time.</summary>
    public static void WaitForSeconds(float delay, Action callback, int iterations = 1) =>
        CoroutineStarter.StartCoroutine(Repeat(Wait.Seconds(delay), callback, iterations));

    /// <summary>Calls back after so many frames; inside this call when there are none to wait.</summary>
    public static void WaitForFrames(int delayFrame, Action? callback) =>
        CoroutineStarter.StartCoroutine(After(delayFrame > 0 ? Wait.Frames(delayFrame) : null, callback));

    public static void WaitForEndOfFrame(Action? callback) =>
        CoroutineStarter.StartCoroutine(After(Wait.EndOfFrame, callback));

    private static IEnumerator Repeat(Wait wait, Action callback, int iterations)
    {
        for (var done = 0; iterations < 1 || done < iterations; done++)
        {
            yield return wait;
            callback();
        }
    }

    private static IEnumerator After(Wait? wait, Action? callback)
    {
        if (wait != null)
            yield return wait;
        callback?.Invoke();
    }
}
