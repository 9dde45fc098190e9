using System.Collections;

/// <summary>Delayed and repeated work for code that has no scene object of its own.</summary>
public static class TaskUtils
{
    private static readonly Wait endOfFrame = Wait.EndOfFrame;

    /// <summary>The host of the work. Native plug-ins know its object by name.</summary>
    public static KaSDKBehaviour instance => field.IsAlive()
        ? field
        : field = new SceneObject("_KaSDKBehaviour") { KeepAcrossScenes = true }.Add<KaSDKBehaviour>();

    public static Routine StartRoutine(IEnumerator routine) => instance.StartRoutine(routine);

    public static void StopRoutine(Routine handle) => instance.StopRoutine(handle);

    public static void StopRoutine(IEnumerator routine) => instance.StopRoutine(routine);

    /// <summary>Runs an action in every frame from now on; once, however often it is added.</summary>
    public static void UpdateFunction(Action? callback)
    {
        if (!instance.OnUpdateActionList.Contains(callback))
            instance.OnUpdateActionList.Add(callback);
    }

    /// <summary>
    /// Runs the one repeating action in the next frame and then at intervals; the delay has no effect. A second call
    /// replaces the action but adds a schedule, so call <see cref="RemoveRepeating"/> in between.
    /// </summary>
    public static void InvokeRepeating(Action callback, float delay, float intervalTime) =>
        instance.StartRepeating(callback, intervalTime);

    public static void RemoveRepeating() => instance.StopRepeating();

    /// <summary>Calls back after each of so many waits in game seconds; below 1 iteration, for ever.</summary>
    public static void WaitForSeconds(float delay, Action callback, int iterations = 1) =>
        StartRoutine(Repeat(Wait.Seconds(delay), callback, iterations));

    /// <summary>Like <see cref="WaitForSeconds"/>, whatever the time scale.</summary>
    public static void WaitForSecondsRealtime(float delay, Action callback, int iterations = 1) =>
        StartRoutine(Repeat(Wait.RealSeconds(delay), callback, iterations));

    /// <summary>Like <see cref="WaitForSeconds"/>, but it can stand still while the app is in the background.</summary>
    public static Routine WaitForSecondsAboutBackground(
        float delay, Action callback, bool addBackgroundTime, int iterations = 1) =>
        StartRoutine(CountDown(delay, callback, addBackgroundTime, iterations));

    /// <summary>Calls back after so many frames; for 0 or less, inside this call.</summary>
    public static void WaitForFrames(int delayFrame, Action? callback) =>
        StartRoutine(KaTaskUtils.WaitForFramesEnumerator(delayFrame, callback));

    public static void WaitForEndOfFrame(Action? callback) =>
        StartRoutine(KaTaskUtils.WaitForEndOfFrameEnumerator(callback));

    private static IEnumerator Repeat(Wait wait, Action callback, int iterations)
    {
        for (long runs = 0; iterations < 1 || runs < iterations; runs++)
        {
            yield return wait;
            callback();
        }
    }

    private static IEnumerator CountDown(float delay, Action callback, bool addBackgroundTime, int iterations)
    {
        for (long runs = 0; iterations < 1 || runs < iterations; runs++)
        {
            var remaining = delay;
            do
            {
                yield return endOfFrame;
                if (addBackgroundTime || !instance.GetBackgroundStatus())
                    remaining -= Clock.DeltaTime;
            }
            while (remaining >= 0);
            callback();
        }
    }
}
