using System.Diagnostics;
using Quorble.Desktop;
using static Quorble.Benchmarks.WindowProbe;

namespace Quorble.Benchmarks;

/// <summary>The real desktop host, led by a script that goes on after each frame.</summary>
internal sealed class ScriptedWindow
{
    /// <summary>The work of the last frame, drawing included, in milliseconds.</summary>
    public double FrameCost { get; private set; }

    public bool FrameWasDrawn { get; private set; }

    /// <summary>
    /// Runs the script, which yields once for each frame, then measures the rest and the minimised state.
    /// </summary>
    public static void Run(string dataPath, string scene, Func<ScriptedWindow, IEnumerable<object?>> script)
    {
        var window = new ScriptedWindow();
        using var game = new DesktopGame(dataPath, tablet: false, scene);
        using var steps = window.FirstFrame().Concat(script(window)).Concat(window.Rest()).GetEnumerator();
        game.FrameEnded += (begun, drawn) =>
        {
            (window.FrameCost, window.FrameWasDrawn) = (Stopwatch.GetElapsedTime(begun).TotalMilliseconds, drawn);
            steps.MoveNext();
        };
        game.Run();
    }

    public static IEnumerable<object?> Frames(int count) => Enumerable.Repeat<object?>(null, count);

    private IEnumerable<object?> FirstFrame()
    {
        Report(FirstPicture, 0);
        yield return null;
    }

    private IEnumerable<object?> Rest()
    {
        // Time for the last animation to end, and for the runtime to finish recompiling what has become hot.
        for (var i = 0; i < 3 * WarmUpFrames; i++)
            yield return null;

        const int RestFrames = RestSeconds * 60;
        var load = MeasureLoad();
        var allocations = new long[RestFrames];
        var draws = 0;
        for (var i = 0; i < RestFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            yield return null;
            allocations[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            draws += FrameWasDrawn ? 1 : 0;
        }

        Report(RestLoad, load());
        Report(RestAllocation, allocations.Average());
        Report(RestDraws, draws);
        Minimize();
    }

    private static void Minimize()
    {
        var idles = 0;
        Func<double>? load = null;
        GameLoop.Idled += () =>
        {
            load ??= MeasureLoad();
            if (idles++ < RestSeconds)
                return;
            Report(MinimizedLoad, load());
            Host.Current.Quit();
        };
        Host.Current.Minimize();

        // A display without a window manager minimises nothing.
        Task.Delay(TimeSpan.FromSeconds(3 * RestSeconds)).ContinueWith(_ => Host.Current.Quit());
    }
}
