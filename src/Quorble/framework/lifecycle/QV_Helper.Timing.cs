using System.Collections;

// Delayed calls, which cannot be cancelled, any-key actions and the play-seconds counter.
public sealed partial class QV_Helper
{
    private static readonly SortedDictionary<int, Action> onAnyKeyMap = [];

    private static int currentMaxActionId;
    private static float playSeconds;
    private static bool checkViewVisible;
    private static double lastCheckTime;
    private static Routine? checkPlaySecondsRoutine;

    /// <summary>Calls back after each of so many waits in game seconds; below 1 iteration, for ever.</summary>
    public static void PerformWithDelay(float delay, Action callback, int iterations = 1) =>
        instance.StartRoutine(Repeat(Wait.Seconds(delay), callback, iterations));

    /// <summary>Like <see cref="PerformWithDelay"/>, whatever the time scale.</summary>
    public static void PerformWithDelayRealtime(float delay, Action callback, int iterations = 1) =>
        instance.StartRoutine(Repeat(Wait.RealSeconds(delay), callback, iterations));

    /// <summary>Calls back after so many frames; for 0 or less, inside this call.</summary>
    public static void PerformWithDelayFrame(int delayFrame, Action? callback)
    {
        if (delayFrame <= 0)
            callback?.Invoke();
        else
            instance.StartRoutine(Repeat(Wait.Frames(delayFrame), callback, 1));
    }

    public static void PerformWithEndOfFrame(Action? callback) =>
        instance.StartRoutine(Repeat(Wait.EndOfFrame, callback, 1));

    /// <summary>
    /// Runs an action once, when any key or button is next held. Answers its id, or -1 for no action.
    /// </summary>
    public static int AddOnAnyKey(Action? action)
    {
        GetInstance();
        if (action == null)
            return -1;
        onAnyKeyMap[++currentMaxActionId] = action;
        return currentMaxActionId;
    }

    public static void RemoveOnAnyKey(int actionId) => onAnyKeyMap.Remove(actionId);

    /// <summary>The real seconds since the start or the last resume, brought up to date once a second.</summary>
    public static float GetPlaySeconds()
    {
        GetInstance();
        return playSeconds;
    }

    public static void ResetPlaySeconds()
    {
        instance.StopRoutine(checkPlaySecondsRoutine);
        checkPlaySecondsRoutine = instance.StartRoutine(CountPlaySeconds(start: false));
    }

    public static void SetCheckViewVisible(bool isCheck) => checkViewVisible = isCheck;

    /// <summary>An app that takes frames is on the screen; only a browser tab can run unseen.</summary>
    public static bool IsViewVisible() => true;

    protected override void OnStep()
    {
        if (onAnyKeyMap.Count == 0 || !(Keyboard.AnyKeyHeld || Pointer.IsHeld))
            return;

        foreach (var id in onAnyKeyMap.Keys.ToArray())
        {
            // Removed first, or an action that fails would fail again in every frame.
            if (onAnyKeyMap.Remove(id, out var action))
                action();
        }
    }

    private static IEnumerator Repeat(object wait, Action? callback, int iterations)
    {
        for (var done = 0; callback != null && (iterations < 1 || done < iterations); done++)
        {
            yield return wait;
            callback();
        }
    }

    private static IEnumerator CountPlaySeconds(bool start)
    {
        if (!start)
            yield return null;
        playSeconds = 0;

        var second = Wait.RealSeconds(1);
        while (true)
        {
            lastCheckTime = Clock.RealTime;
            yield return second;
            if (!checkViewVisible || IsViewVisible())
                playSeconds += (float)(Clock.RealTime - lastCheckTime);
        }
    }
}
