using System.Diagnostics;
using System.Globalization;

namespace Quorble.Tests;

/// <summary>The published game as a process, with a real window that gets real events from xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public RealGame(params string[] arguments) : this(arguments, [])
    {
    }

    /// <param name="ignored">
    /// Of INT and HUP, those that the game starts ignoring, as a script's background job under nohup ignores both; the
    /// others at their default, as from a terminal, whichever way the tests themselves were started.
    /// </param>
    public RealGame(string[] arguments, Dictionary<string, string> environment, params string[] ignored)
    {
        var folder = Environment.GetEnvironmentVariable("QUORBLE_FOLDER")
            ?? throw new InvalidOperationException("Set QUORBLE_FOLDER to the folder of the published game.");
        var heard = new[] { "INT", "HUP" }.Except(ignored).ToList();
        List<string> signals = [];
        if (ignored.Length > 0)
            signals.Add($"--ignore-signal={string.Join(',', ignored)}");
        if (heard.Count > 0)
            signals.Add($"--default-signal={string.Join(',', heard)}");
        var launch = new ProcessStartInfo("env", [.. signals, Path.Combine(folder, "Quorble.Desktop"), .. arguments])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };

        // Plays into nothing, so that the audio path runs also on a machine without a sound card.
        launch.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            launch.Environment[name] = value;
        _process = Process.Start(launch)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The window's id; asking waits until it is on the screen.</summary>
    public string Window => field ??= Run("xdotool", $"search --sync --onlyvisible --pid {_process.Id}").Trim();

    /// <summary>Runs an xdotool command on the window, which stands where "{0}" does.</summary>
    public string Do(string command) => Run("xdotool", string.Format(CultureInfo.InvariantCulture, command, Window));

    /// <summary>Repeats what a headless player did, leaving the game a little more time before each press.</summary>
    public void Replay(IEnumerable<RecordedInput> inputs)
    {
        const double SecondsToSpare = 1;
        var size =
            Do("getwindowgeometry --shell {0}").Split('\n', '=') is [_, _, _, _, _, _, _, var width, _, var height, ..]
            ? new Vector2(
                int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException("The window has no size.");
        var scale = new Viewport(size).Scale;
        foreach (var (wait, kind, position) in inputs)
        {
            var pixel = size / 2 + position * new Vector2(scale, -scale);
            Thread.Sleep(TimeSpan.FromSeconds(wait + (kind == InputKind.PointerDown ? SecondsToSpare : 0)));
            Do(FormattableString.Invariant($"mousemove --window {Window} {pixel.X:0} {pixel.Y:0}") + kind switch
            {
                InputKind.PointerDown => " mousedown 1",
                InputKind.PointerUp => " mouseup 1",
                _ => "",
            });
        }

        Thread.Sleep(TimeSpan.FromSeconds(2 * SecondsToSpare));
    }

    public void Signal(string name) => Run("kill", $"-{name} {_process.Id}");

    /// <summary>Waits for the process to end.</summary>
    public (int ExitCode, string Errors) End() =>
        _process.WaitForExit(s_patience)
            ? (_process.ExitCode, _errors.Result)
            : throw new TimeoutException("The game did not end.");

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private static string Run(string program, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        if (tool.WaitForExit(s_patience) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new InvalidOperationException($"This failed: {program} {arguments}");
    }
}
