namespace Quorble.Engine;

/// <summary>Frame, game, real and wall time.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;
    public const int DefaultFrameRate = 60;

    /// <summary>A stall counts as no more than this, so animations go on from where the player last saw them.</summary>
    public const float LongestFrame = 0.25f;

    private static long s_startStamp;
    private static double s_fixedTime;

    public static int FrameCount { get; private set; }

    /// <summary>Game seconds since the start; they follow the time scale and stand still during a frame.</summary>
    public static float Time => (float)PreciseTime;

    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds from the start to the beginning of this frame.</summary>
    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds from the start to this very moment, pauses included.</summary>
    public static double RealTime => Host.Current.Time.GetElapsedTime(s_startStamp).TotalSeconds;

    /// <summary>The speed of game time. A negative value counts as 0; one that is not finite is ignored.</summary>
    public static float TimeScale
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0, 100) : field;
    } = 1;

    /// <summary>Frames a second; 0 or less asks for the default.</summary>
    public static int FrameRate
    {
        get;
        set => field = value > 0 ? value : DefaultFrameRate;
    } = DefaultFrameRate;

    public static DateTime UtcNow => Host.Current.Time.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo TimeZone => Host.Current.Time.LocalTimeZone;

    internal static double PreciseTime { get; private set; }

    internal static double PreciseUnscaledTime { get; private set; }

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone);

    /// <summary>Also takes a local time that the change to summer time skips.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var offset = TimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
    }

    internal static void Start() => s_startStamp = Host.Current.Time.GetTimestamp();

    internal static void BeginFrame(double elapsedSeconds)
    {
        var elapsed = elapsedSeconds > 0 ? Math.Min(elapsedSeconds, LongestFrame) : 0;
        FrameCount++;
        UnscaledDeltaTime = (float)elapsed;
        DeltaTime = (float)(elapsed * TimeScale);
        PreciseTime += elapsed * TimeScale;
        PreciseUnscaledTime = RealTime;
    }

    internal static bool TakeFixedStep()
    {
        if (s_fixedTime + FixedDeltaTime > PreciseTime)
            return false;
        s_fixedTime += FixedDeltaTime;
        return true;
    }
}
