public static partial class QV_Ovx
{
    private static (int LevelId, ForegroundTimer Timer)? currentLevelInfo;
    private static ForegroundTimer? currentChallengeInfo;
    private static (string EventKey, ForegroundTimer Timer)? currentEventInfo;

    /// <summary>The seconds of the session as last worked out by <see cref="GetCurrPlaySeconds"/>.</summary>
    private static int currPlaySeconds = -1;

    /// <summary>The foreground seconds since the install.</summary>
    public static int GetCurrentPlaySeconds()
    {
        PutIfAbsent("play_seconds", 0);
        PutIfAbsent("play_seconds_start", GetUtcDtSec());
        return IntOf("play_seconds") + SecondsSince("play_seconds_start");
    }

    /// <summary>Ends (pause) or begins (resume) a foreground stretch of the total play time.</summary>
    public static void SetCurrentPlaySeconds(bool pauseStatus)
    {
        if (pauseStatus)
            Put("play_seconds", GetCurrentPlaySeconds());
        Put("play_seconds_start", GetUtcDtSec());
    }

    public static void SetCurrLevelPlaySeconds(bool pauseStatus) => currentLevelInfo?.Timer.OnPause(pauseStatus);

    public static void SetCurrentChallengePlaySeconds(bool pauseStatus) => currentChallengeInfo?.OnPause(pauseStatus);

    public static void SetCurrentEventPlaySeconds(bool pauseStatus) => currentEventInfo?.Timer.OnPause(pauseStatus);

    public static int GetCurrentChallengePlaySeconds() => currentChallengeInfo?.Seconds ?? 0;

    /// <summary>Begins to time an event, in place of the one that was being timed.</summary>
    public static void AddEventBegin(string eventKey) => currentEventInfo = (eventKey, new ForegroundTimer());

    /// <summary>The foreground seconds since <see cref="AddEventBegin"/>; 0 for any other event.</summary>
    public static int GetCurrentEventPlaySeconds(string eventKey) =>
        currentEventInfo is var (key, timer) && key == eventKey ? timer.Seconds : 0;

    /// <summary>Sets the time at which the session began.</summary>
    public static void SetCurrPlaySeconds(int utcDtSec) => Put("curr_time_session_start", utcDtSec);

    /// <summary>The seconds of the session. Each call adds them to today's total, so only a close calls it.</summary>
    public static int GetCurrPlaySeconds()
    {
        currPlaySeconds = SecondsSince("curr_time_session_start");
        AddTodayPlaySecond(currPlaySeconds);
        return currPlaySeconds;
    }

    public static int GetTodayPlaySeconds() => IntOf("curr_time_session_total");

    public static void AddTodayPlaySecond(int utcDtSec) => Add(paramsJson, "curr_time_session_total", utcDtSec);

    public static void SetTodayPlaySecond(int utcDtSec) => Put("curr_time_session_total", utcDtSec);
}
