using System.Diagnostics;

namespace Quorble.Benchmarks;

/// <summary>
/// Recording an event that writes no file, with the queue full and being cut. It must take under a twentieth of a
/// frame, which is what the baseline spends: every ratio must stay below 1.
/// </summary>
[MemoryDiagnoser]
public class AnalyticsBenchmarks
{
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(1.0 / Clock.DefaultFrameRate / 20);

    [GlobalSetup]
    public void Start()
    {
        Headless.Driver.Frames();
        QV_Ovx.Init(null);
    }

    [Benchmark(Baseline = true)]
    public void TwentiethOfAFrame()
    {
        var begun = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(begun) < Budget)
            Thread.SpinWait(1);
    }

    [Benchmark]
    public void PlainEvent() => QV_Ovx.TrackeventScreenEnter("HomeScreen");

    [Benchmark]
    public void CountedEvent() => QV_Ovx.TrackeventAdClick("reward_video", "network", "hint", false);
}
