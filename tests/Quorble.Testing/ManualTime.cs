namespace Quorble.Testing;

/// <summary>Clocks that move only when they are told to.</summary>
public sealed class ManualTime(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private long _steadyTicks;

    /// <summary>The wall clock. Writing it is the player changing the date: the steady clock stays.</summary>
    public DateTimeOffset UtcNow { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => _steadyTicks;

    public void Advance(TimeSpan time)
    {
        _steadyTicks += time.Ticks;
        UtcNow += time;
    }
}
