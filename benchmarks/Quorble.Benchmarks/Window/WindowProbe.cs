using System.Diagnostics;

namespace Quorble.Benchmarks;

/// <summary>
/// One window in a process of its own, measuring itself. Each figure goes to the standard output as a line of its
/// name, a tab and its value.
/// </summary>
internal static class WindowProbe
{
    public const string Command = "window-probe";

    public const string FirstPicture = "Time to first picture (ms)";
    public const string HomeScreen = "Time to the home screen (ms)";
    public const string PeakMemory = "Peak memory (MB)";
    public const string MedianFrame = "Moving frame, median (ms)";
    public const string SlowFrame = "Moving frame, 99th percentile (ms)";
    public const string SlowestFrame = "Moving frame, slowest (ms)";
    public const string RestLoad = "Processor at rest (% of a core)";
    public const string MinimizedLoad = "Processor minimized (% of a core)";
    public const string RestAllocation = "Allocated per frame at rest (bytes)";
    public const string RestDraws = "Frames drawn at rest";
    public const string ScreenChange = "Slowest frame of a screen change (ms)";

    public const int Side = 7;
    public const int WarmUpFrames = 120;
    public const int MovingFrames = 600;
    public const int RestSeconds = 4;

    public static void Run(string subject, string dataPath)
    {
        switch (subject)
        {
            case "bare": BareWindow.Run(); break;
            case "engine": EngineWindow.Run(dataPath); break;
            case "game": GameplayWindow.Run(dataPath); break;
            default: throw new ArgumentException($"There is no window \"{subject}\" to measure.", nameof(subject));
        }

        Report(PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    public static void Report(string figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{figure}\t{value}"));

    public static void ReportFrames(List<double> milliseconds)
    {
        milliseconds.Sort();
        Report(MedianFrame, milliseconds[milliseconds.Count / 2]);
        Report(SlowFrame, milliseconds[milliseconds.Count * 99 / 100]);
        Report(SlowestFrame, milliseconds[^1]);
    }

    /// <summary>
    /// Starts measuring the process's use of the processor; the answer reads it, in per cent of a core.
    /// </summary>
    public static Func<double> MeasureLoad()
    {
        var (used, begun) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        return () => 100 * (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(begun);
    }

    /// <summary>The centre of a tile of the moving board, in world units.</summary>
    public static Vector2 TilePlace(int index, int frame) =>
        new Vector2(index % Side - Side / 2, index / Side - Side / 2) * 140
            + new Vector2(0, 40 * MathF.Sin(frame * 0.1f + index));

    public static string TileLetter(int index) => ((char)('A' + index % 26)).ToString();
}
