// Times are whole seconds since 1970-01-01.
public static partial class QV_Utils
{
    public const int INTERVAL_FIFTEEN_MINUTES = 900;
    public const int INTERVAL_HALF_HOUR = 1800;
    public const int INTERVAL_HOUR = 3600;
    public const int INTERVAL_HALF_DAY = 43200;
    public const int INTERVAL_DAY = 86400;
    public const int INTERVAL_WEEK = 604800;

    public static int GetUtcDtSec() => GetUtcDtSec(Clock.UtcNow);

    /// <summary>The seconds up to a clock reading, taken as it stands: no time zone is applied.</summary>
    public static int GetUtcDtSec(DateTime dateTime) => (int)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime GetReadableTime(long unixEpochTime) => DateTime.UnixEpoch.AddSeconds(unixEpochTime);

    /// <summary>The UTC seconds of today's local midnight.</summary>
    public static int GetTodayFirstUtcSec()
    {
        var now = Clock.UtcNow;
        return GetUtcDtSec(now - Clock.ToLocal(now).TimeOfDay);
    }

    /// <summary>The seconds ever spent with the app in the foreground, the running stretch included.</summary>
    public static int GetPlaySeconds() =>
        QV_Data.GetInt(QV_Data.STR_SYS, "playseconds") +
        (int)(TimeText.SecondsSince(QV_Data.GetString(QV_Data.STR_SYS, "time_session_start")) ?? 0);
}
