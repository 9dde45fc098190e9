/*
 * Runs each window in a child process, gathers the figures it prints and writes their medians as a
 * Markdown table. The child is this same program, started with the command that leads to
 * WindowProbe.Run. The lookup drains Measure for all rounds before the first row is printed, and
 * progress goes to the standard error, so the table stays whole.
 */
using System.Diagnostics;
using System.Globalization;
using static Quorble.Benchmarks.WindowProbe;

namespace Quorble.Benchmarks;

/// <summary>Opens the windows in turn, several times over, and prints the median of each figure as a table.</summary>
internal static class WindowComparison
{
    private const int Rounds = 3;

    /// <summary>
    /// These names are the columns, the arguments of the child and the cases of WindowProbe.Run, so
    /// they must agree with those.
    /// </summary>
    private static readonly string[] s_subjects = ["bare", "engine", "game"];

    /// <summary>
    /// AsRatio adds the multiple of the bare window's median, so it suits only figures that the
    /// bare window reports too.
    /// </summary>
    private static readonly (string Name, bool AsRatio)[] s_figures =
    [
        (FirstPicture, true), (WindowProbe.HomeScreen, false), (PeakMemory, true), (MedianFrame, true),
        (SlowFrame, true), (SlowestFrame, true), (RestLoad, false), (MinimizedLoad, false),
        (RestAllocation, false), (RestDraws, false), (ScreenChange, false),
    ];

    public static void Run()
    {
        var readings = Enumerable.Range(0, Rounds).SelectMany(_ => s_subjects.SelectMany(Measure))
            .ToLookup(reading => (reading.Subject, reading.Figure), reading => reading.Value);

        // Readings of 12, 10 and 11 give 11. A figure that a window never reported has no readings
        // and gives null, which Cell shows as a dash.
        double? Median(string subject, string figure) =>
            readings[(subject, figure)].Order().ToArray() is [_, ..] values ? values[values.Length / 2] : null;

        // A median of 30 against a bare one of 20 reads "30 (1.50x)".
        string Cell(string subject, string figure, bool asRatio) => Median(subject, figure) switch
        {
            null => "-",
            var value when asRatio && subject != "bare" =>
                FormattableString.Invariant($"{value:0.##} ({value / Median("bare", figure):0.00}x)"),
            var value => FormattableString.Invariant($"{value:0.##}"),
        };

        Console.WriteLine($"| | {string.Join(" | ", s_subjects)} |");
        Console.WriteLine($"|---|{string.Concat(s_subjects.Select(_ => "---:|"))}");
        foreach (var (name, asRatio) in s_figures)
            Console.WriteLine(
                $"| {name} | {string.Join(" | ", s_subjects.Select(subject => Cell(subject, name, asRatio)))} |");
    }

    private static IEnumerable<(string Subject, string Figure, double Value)> Measure(string subject)
    {
        Console.Error.WriteLine($"Measuring the {subject} window...");
        // Each launch has its own folder, so no window starts with data that an earlier round
        // saved.
        using var folder = new TempFolder();
        if (subject == "game")
            GameplayWindow.Prepare(folder);
        var launch = new ProcessStartInfo(Environment.ProcessPath!, [Command, subject, folder.Path])
        {
            RedirectStandardOutput = true,
        };
        var begun = Stopwatch.GetTimestamp();
        using var probe = Process.Start(launch)!;
        // Ends with the output, or at a line that is not exactly a name, a tab and a value.
        while (probe.StandardOutput.ReadLine()?.Split('\t') is [var figure, var value])
        {
            // Only from outside can the start of the runtime be counted in.
            yield return (subject, figure, figure is FirstPicture or WindowProbe.HomeScreen
                ? Stopwatch.GetElapsedTime(begun).TotalMilliseconds
                : double.Parse(value, CultureInfo.InvariantCulture));
        }

        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new InvalidOperationException($"The {subject} window ended with code {probe.ExitCode}.");
    }
}
