namespace Quorble.Desktop;

/// <summary>Keeps frames at a fixed rate, whatever the monitor does.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    // Beyond this the machine has stalled, and racing through the lost time would only skip animations.
    private const ulong MostFramesOwed = 4;

    private ulong _next;

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <returns>The number of frames to run: more than one when the last drawing took too long.</returns>
    public int WaitForFrames(int rate)
    {
        var length = NanosecondsPerSecond / (ulong)rate;
        var now = SDL_GetTicksNS();
        if (now < _next)
        {
            SDL_DelayNS(_next - now);
            now = _next;
        }

        var due = 1 + (now - _next) / length;
        if (due > MostFramesOwed)
            (due, _next) = (1, now);
        _next += due * length;
        return (int)due;
    }
}
