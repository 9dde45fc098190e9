using System.Runtime.CompilerServices;

namespace Quorble.Testing;

/// <summary>Runs the frames of a scenario and plays the part of the player and of the desktop.</summary>
public sealed partial class Driver
{
    private const double FrameSeconds = 1.0 / Clock.DefaultFrameRate;

    private static readonly TimeSpan s_frame =
        TimeSpan.FromTicks((long)Math.Ceiling(FrameSeconds * TimeSpan.TicksPerSecond));

    private readonly List<Exception> _exceptions = [];
    private bool _killed;

    internal Driver(HeadlessHost host)
    {
        Host = host;
        Log.Handler = new TextLogHandler(TextWriter.Null, LogLevel.Exception);
        Log.Written += entry =>
        {
            lock (Logged)
            {
                Logged.Add(entry);
                if (entry.Exception is { } exception)
                    _exceptions.Add(exception);
            }
        };
    }

    public HeadlessHost Host { get; }

    /// <summary>Everything that was logged so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    internal bool HasLoggedExceptions => _exceptions.Count > 0;

    /// <summary>The exceptions logged since the last call; they no longer fail the scenario.</summary>
    public List<Exception> TakeExceptions()
    {
        List<Exception> taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitNetwork();
            Host.Time.Advance(s_frame);
            GameLoop.Step(FrameSeconds);
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, for at most so many seconds of frames.</summary>
    /// <returns>The number of frames that it took.</returns>
    public int Until(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for: {what}");
            Frames();
        }

        return frames;
    }

    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Frames();
    }

    public void Minimize() => GameLoop.SetPaused(true);

    public void Restore() => GameLoop.SetPaused(false);

    /// <summary>Lets time pass in which no frame runs.</summary>
    public void Sleep(TimeSpan time)
    {
        Host.Time.Advance(time);
        if (GameLoop.IsPaused)
            GameLoop.Idle();
    }

    /// <summary>Minimises the game, lets time pass and restores it.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Minimize();
        Sleep(time);
        Restore();
    }

    /// <summary>Makes the scenario end like a killed process: without the quit notice.</summary>
    public void Kill() => _killed = true;

    internal void Finish()
    {
        if (!_killed)
            GameLoop.Quit();
        if (HasLoggedExceptions)
            throw new AggregateException("The scenario logged exceptions.", TakeExceptions());
    }
}
