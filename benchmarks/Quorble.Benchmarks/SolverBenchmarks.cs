using System.Diagnostics;

namespace Quorble.Benchmarks;

/// <summary>
/// The solver and the stuck test run inside a frame. On the worst shipped level they must stay under a quarter of one,
/// which is a ratio below 1.
/// </summary>
[MemoryDiagnoser]
public class SolverBenchmarks
{
    private static readonly string[] Collections = ["Data/levels", "Data/levels_daily"];
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(1.0 / 60 / 4);

    private Board _worst = null!;

    [GlobalSetup]
    public void FindWorstLevel() => _worst = Collections
        .SelectMany(name => JsonNode.Parse(Resources.LoadText(name)!).Children)
        .Select(level => new Board(level["q"].Text, level["s"].Text.Split(' ')))
        .MaxBy(Work)!;

    [Benchmark(Baseline = true)]
    public void QuarterOfAFrame()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Budget)
            Thread.SpinWait(1);
    }

    [Benchmark]
    public bool SolveAndTestStuck() => _worst.SolveAndTestStuck();

    // Every step of a search allocates, so bytes rank the levels as time would, and the same way in every run.
    private static long Work(Board board)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        board.SolveAndTestStuck();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private sealed class Board(string queue, string[] words)
    {
        private readonly char[,] _map = BoardRules.ToMap(queue, (int)Math.Sqrt(queue.Length));

        // The stuck test stops at the first word that it can trace. Words that fail at their very end cost it most.
        private readonly string[] _untraceable = [.. words.Select(word => word + '?')];

        public bool SolveAndTestStuck() =>
            LevelFactory.GetSimpleLevelSolutionEntrance(out _, words, _map, _map.GetLength(0), CharArrayType.Square)
            && LevelFactory.ifMapStuck(_map, _map.GetLength(0), _untraceable, CharArrayType.Square);
    }
}
