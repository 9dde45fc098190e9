namespace Quorble.Engine;

/// <summary>A value over time. Before its first key and after its last it holds their values. Immutable.</summary>
public sealed class Curve
{
    /// <summary>A point of a curve, with the slope at which the curve passes through it.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    private readonly Key[] _keys;
    private readonly Ease? _ease;

    /// <summary>The cubic spline through at least one key, given in order of time.</summary>
    public Curve(params ReadOnlySpan<Key> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (!(keys[i].Time > keys[i - 1].Time))
                throw new ArgumentException("The times of a curve's keys must rise.", nameof(keys));
        }
        _keys = keys.ToArray();
    }

    private Curve(Ease ease) : this(new Key(0, 0), new Key(1, 1)) => _ease = ease;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Straight { get; } = Of(Ease.Linear);

    /// <summary>The curve from (0, 0) to (1, 1) that follows an ease.</summary>
    public static Curve Of(Ease ease) => new(ease);

    /// <summary>The straight line between two points.</summary>
    public static Curve Line(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new Key(startTime, startValue, slope), new Key(endTime, endValue, slope));
    }

    /// <summary>A smooth curve through the points that lies flat at both ends and at every peak and trough.</summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Key[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var point = points[i];
            var before = points[Math.Max(i - 1, 0)];
            var after = points[Math.Min(i + 1, keys.Length - 1)];
            var keepsDirection = (point.Value - before.Value) * (after.Value - point.Value) > 0;
            var slope = keepsDirection ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            keys[i] = new Key(point.Time, point.Value, slope);
        }
        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (_ease is { } named)
            return named.Evaluate(time);
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(Key left, Key right, float time)
    {
        var span = right.Time - left.Time;
        var rise = right.Value - left.Value;
        var t = (time - left.Time) / span;
        var bend = (1 - t) * (left.Slope * span - rise) - t * (right.Slope * span - rise);
        return left.Value + t * rise + t * (1 - t) * bend;
    }
}
