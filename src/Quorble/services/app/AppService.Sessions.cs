using System.Collections;
using Tamberlo.Utils;

namespace Tamberlo.App;

// A session runs from a start, a resume or a change of the UTC date to the next pause, quit or change of date.
public static partial class AppService
{
    private static bool appIsPaused = true;
    private static bool checkViewVisible = true;
    private static float sessionPurePlaySeconds;
    private static Routine? checkPlaySecondsCoroutine;

    public static int AppOpenCount => prstData.openCount;

    public static int TodayOpenCount => prstData.todayOpenCount;

    public static int LocalTodayOpenCount => prstData.localTodayOpenCount;

    /// <inheritdoc cref="PersistentData.playday"/>
    public static int PlayDay => prstData.playday;

    public static int LastOpenTime => prstData.sessnBegUtcTime;

    /// <summary>How long the app was away before the running session; 0 in the very first.</summary>
    public static int LastInactiveSeconds =>
        prstData.sessnEndUtcTime == 0 ? 0 : prstData.sessnBegUtcTime - prstData.sessnEndUtcTime;

    public static int SessionPlaySeconds => TimeUtils.GetUtcDtSec() - prstData.sessnBegUtcTime;

    public static int TotalPlaySeconds => prstData.totalPlaySec + OpenSessionSeconds;

    /// <summary>The seconds played since the first open of the current UTC day.</summary>
    public static int TodayPlaySeconds => prstData.todayPlaySec + OpenSessionSeconds;

    public static int PureSessionPlaySeconds => (int)sessionPurePlaySeconds;

    /// <inheritdoc cref="PersistentData.totalPurePlaySec"/>
    public static int TotalPurePlaySec => (int)prstData.totalPurePlaySec;

    /// <summary>Names what last sent the app to the background.</summary>
    public static string LastCloseTag { get; set; } = "";

    private static int OpenSessionSeconds => appIsPaused ? 0 : SessionPlaySeconds;

    public static float GetSessionPurePlaySeconds() => sessionPurePlaySeconds;

    public static void SetCheckViewVisible(bool isCheck) => checkViewVisible = isCheck;

    private static void StartSessions()
    {
        checkPlaySecondsCoroutine = CoroutineStarter.StartCoroutine(CheckPlaySeconds(isStart: true));
        AppHelper.AddOnSystem("app_onsystem_pureseconds", OnSystemPurePlaySeconds, 0);
        OnAppPauseOrResume(isPause: false);
        AppHelper.AddFIFOOnSystem("app", OnAppPauseOrResume, 0);
        AppHelper.AddFIFOOnSystem("app_close_tag", ResetCloseTag, 11);
        AppHelper.AddOnRepeatedPause(WritePersistentData);
        AppHelper.AddOnDayChanged("app", OnDayChanged, 0);
    }

    private static void OnAppPauseOrResume(bool isPause)
    {
        appIsPaused = isPause;
        if (isPause)
        {
            prstData.sessnEndUtcTime = TimeUtils.GetUtcDtSec();
            var seconds = prstData.sessnEndUtcTime - prstData.sessnBegUtcTime;
            prstData.totalPlaySec += seconds;
            prstData.todayPlaySec += seconds;
            WritePersistentData();
        }
        else
        {
            prstData.sessnBegUtcTime = TimeUtils.GetUtcDtSec();
            IncOpenCount();
        }

        Debugger.LogFormat(logTag, "application {0}.", isPause ? "paused." : "open or resumed.");
    }

    private static void OnDayChanged(int days)
    {
        try
        {
            OnAppPauseOrResume(isPause: true);
        }
        finally
        {
            // Even if the write failed: a session left closed would be counted again at the next pause.
            OnAppPauseOrResume(isPause: false);
        }
    }

    private static void ResetCloseTag(bool isPause)
    {
        if (!isPause && LastCloseTag == "rate")
            LastCloseTag = "";
    }

    private static void IncOpenCount()
    {
        if (IsOtherDay(Clock.UtcNow, prstData.dlyOpenUtcTime))
        {
            prstData.dlyOpenUtcTime = TimeUtils.GetUtcDtSec();
            prstData.todayOpenCount = 0;
            prstData.todayPlaySec = 0;
            prstData.playday++;
        }

        if (IsOtherDay(Clock.Now, prstData.dlyOpenLocalTime))
        {
            prstData.dlyOpenLocalTime = TimeUtils.GetLocalDtSec();
            prstData.localTodayOpenCount = 0;
        }

        prstData.todayOpenCount++;
        prstData.localTodayOpenCount++;
        prstData.openCount++;
    }

    private static bool IsOtherDay(DateTime now, int firstOpen) =>
        firstOpen < 1 || TimeUtils.DiffDays(now, TimeUtils.SecToDateTime(firstOpen)) != 0;

    // Starting afresh at a resume keeps the time in the background out of the count.
    private static void OnSystemPurePlaySeconds(bool PauseStatus)
    {
        if (!PauseStatus)
            ResetPurePlaySeconds();
    }

    private static void ResetPurePlaySeconds()
    {
        CoroutineStarter.StopCoroutine(checkPlaySecondsCoroutine);
        checkPlaySecondsCoroutine = CoroutineStarter.StartCoroutine(CheckPlaySeconds(isStart: false));
    }

    private static IEnumerator CheckPlaySeconds(bool isStart)
    {
        // At a resume the frame clock still reads the moment before the pause.
        if (!isStart)
            yield return null;

        sessionPurePlaySeconds = 0;
        var second = Wait.RealSeconds(1);
        while (true)
        {
            var lastCheckTime = Clock.UnscaledTime;
            yield return second;
            if (checkViewVisible && !IsViewVisible())
                continue;

            var delta = Clock.UnscaledTime - lastCheckTime;
            sessionPurePlaySeconds += delta;
            prstData.totalPurePlaySec += delta;
        }
    }

    // No supported platform runs frames while the view is hidden.
    private static bool IsViewVisible() => true;
}
