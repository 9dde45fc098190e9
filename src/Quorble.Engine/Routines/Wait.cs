namespace Quorble.Engine;

/// <summary>What a routine yields in order to wait. A wait holds no progress, so routines can share one.</summary>
public sealed class Wait
{
    // Sums of frame times are not exact: without this, half a second would be 30 frames or 31 by luck.
    private const double Tolerance = 1e-5;

    private readonly Func<double>? _clock;
    private readonly double _length;
    private readonly Func<bool>? _condition;

    private Wait(WaitPhase phase) => Phase = phase;

    private Wait(Func<double> clock, double length) => (_clock, _length) = (clock, double.IsNaN(length) ? 0 : length);

    private Wait(Func<bool> condition) => _condition = condition;

    /// <summary>The same as yielding null.</summary>
    public static Wait NextFrame { get; } = new(WaitPhase.Frame);

    /// <summary>After this frame's layout and before its drawing.</summary>
    public static Wait EndOfFrame { get; } = new(WaitPhase.EndOfFrame);

    public static Wait FixedStep { get; } = new(WaitPhase.FixedStep);

    internal WaitPhase Phase { get; } = WaitPhase.Frame;

    /// <summary>At least one frame.</summary>
    public static Wait Frames(int count) => new(static () => Clock.FrameCount, count);

    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(static () => Clock.PreciseTime, seconds);

    /// <summary>Seconds that the time scale does not touch, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(static () => Clock.PreciseUnscaledTime, seconds);

    /// <summary>Asks once a frame; does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    internal bool IsNeedless => _condition?.Invoke() == true;

    internal double Begin() => _clock?.Invoke() ?? 0;

    internal bool IsOver(double begun) =>
        _condition?.Invoke() ?? (_clock is null || _clock() - begun >= _length - Tolerance);
}
