using System.Collections;

namespace KaBase.Utils;

public sealed partial class KaTaskUtils
{
    private const float SameDelayTolerance = 0.00001f;

    private static readonly Dictionary<float, Wait> _waitForSecondsYielders = new(100);
    private static readonly Wait EndOfFrame = Wait.EndOfFrame;

    /// <summary>Calls back after that many frames; inside this call for 0 or less.</summary>
    public static Routine WaitForFrames(int delayFrame, Action? callback) =>
        TaskStartRoutine(WaitForFramesEnumerator(delayFrame, callback));

    /// <summary>
    /// Calls back after each delay of game time, that many times; for ever when the count is 0 or less.
    /// </summary>
    public static Routine WaitForSeconds(float delay, Action? callback, int iterations = 1) =>
        TaskStartRoutine(WaitForSecondsEnumerator(delay, callback, iterations));

    public static Routine WaitForEndOfFrame(Action? callback) =>
        TaskStartRoutine(WaitForEndOfFrameEnumerator(callback));

    public static IEnumerator WaitForFramesEnumerator(int delayFrame, Action? callback)
    {
        for (; delayFrame > 0; delayFrame--)
            yield return null;
        callback?.Invoke();
    }

    public static IEnumerator WaitForSecondsEnumerator(float delay, Action? callback, int iterations = 1)
    {
        for (long i = 0; iterations <= 0 || i < iterations; i++)
        {
            yield return GetWaitForSeconds(delay);
            callback?.Invoke();
        }
    }

    public static IEnumerator WaitForEndOfFrameEnumerator(Action? callback)
    {
        yield return EndOfFrame;
        callback?.Invoke();
    }

    public static Routine TaskStartRoutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void TaskStopRoutine(Routine handle) => Instance.StopRoutine(handle);

    public static void TaskStopRoutine(IEnumerator routine) => Instance.StopRoutine(routine);

    /// <summary>The shared wait object for a delay.</summary>
    public static Wait GetWaitForSeconds(float seconds)
    {
        // Delays match within a tolerance, which hashing cannot do.
        foreach (var (delay, wait) in _waitForSecondsYielders)
        {
            if (Math.Abs(delay - seconds) <= SameDelayTolerance)
                return wait;
        }
        return _waitForSecondsYielders[seconds] = Wait.Seconds(seconds);
    }
}
