namespace Quorble.Engine;

/// <summary>
/// A value on its way to an end value. A tween plays as soon as it is made and ends by itself; chain its options onto
/// the call that makes it. The handle stays safe to use after the end: it then does nothing.
/// </summary>
public sealed class Tween
{
    // Every kind of value (number, vector, colour) travels as four floats, so one class serves them all.
    private readonly Func<Vector4> _read;
    private readonly Action<Vector4> _write;
    private readonly float _duration;
    private readonly bool _isAngles;
    private Vector4 _start;
    private Vector4 _end;
    private bool _knowsStart;
    private Curve? _curve;
    private Ease _ease = Tweens.DefaultEase;
    private float _delay;
    private int _cycles = 1;
    private bool _backAndForth;
    private float _elapsed;
    private bool _isUnderWay;
    private Action? _done, _killed, _paused, _played, _rewound;

    internal Tween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds, bool isAngles)
    {
        Target = target;
        _read = read;
        _write = write;
        _end = end;
        _isAngles = isAngles;
        _duration = seconds;
    }

    /// <summary>What the tween belongs to. A destroyed scene object or component ends its tweens.</summary>
    public object? Target { get; }

    public object? Id { get; private set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    private bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases along the curve's stretch from time 0 to time 1; no curve means the straight line.</summary>
    public Tween WithEase(Curve? curve)
    {
        _curve = curve ?? Curve.Straight;
        return this;
    }

    /// <summary>Gives the tween an id by which <see cref="Tweens"/> finds it. Many tweens may share one.</summary>
    public Tween WithId(object? id)
    {
        Id = id;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="cycles"/> times, or for ever when that is negative.</summary>
    public Tween Repeat(int cycles, bool backAndForth = false)
    {
        (_cycles, _backAndForth) = (cycles == 0 ? 1 : cycles, backAndForth);
        return this;
    }

    /// <summary>Turns the tween round: the value jumps to the given one now and travels to where it was.</summary>
    public Tween From()
    {
        if (IsActive && !HasLostTarget)
        {
            (_start, _end, _knowsStart) = (_end, _read(), true);
            _write(_start);
        }
        return this;
    }

    /// <summary>Sets what runs once the end value is written: always in the tween pass, never on a kill.</summary>
    public Tween WhenDone(Action? action) => Set(out _done, action);

    /// <summary>Sets what runs when the tween is over for any reason, completion included.</summary>
    public Tween WhenKilled(Action? action) => Set(out _killed, action);

    public Tween WhenPaused(Action? action) => Set(out _paused, action);

    /// <summary>Sets what runs at the first step, and at the first step after each pause.</summary>
    public Tween WhenPlayed(Action? action) => Set(out _played, action);

    public Tween WhenRewound(Action? action) => Set(out _rewound, action);

    /// <summary>Ends the tween and leaves the value where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        _killed?.Invoke();
    }

    public void Pause()
    {
        if (!IsActive || IsPaused)
            return;
        (IsPaused, _isUnderWay) = (true, false);
        _paused?.Invoke();
    }

    public void Play() => IsPaused = false;

    /// <summary>Goes back to the start value and pauses there.</summary>
    public void Rewind()
    {
        Pause();
        ReturnToStart();
    }

    /// <summary>Goes back to the start value and plays from there.</summary>
    public void Restart()
    {
        Play();
        ReturnToStart();
    }

    public override string ToString() =>
        FormattableString.Invariant($"Tween '{Id}' of {Target ?? "nothing"}, {_elapsed:0.##} of {_duration:0.##} s");

    /// <summary>Ends a tween that has failed, without calling back into the code that made it fail.</summary>
    internal void Abandon() => IsActive = false;

    internal void Step(float seconds)
    {
        if (HasLostTarget)
            Kill();
        if (IsActive && !IsPaused && !_isUnderWay)
        {
            _isUnderWay = true;
            _played?.Invoke();
        }
        if (!IsActive || IsPaused)
            return;

        _elapsed += seconds;
        var time = _elapsed - _delay;
        if (time < 0)
            return;

        // Read this late so that the tween starts from whatever the rest of its first frame left there.
        if (!_knowsStart)
            (_start, _knowsStart) = (_read(), true);

        if (_duration > 0 && (_cycles < 0 || time < _duration * _cycles))
            _write(ValueAt(time / _duration));
        else
            Complete();
    }

    private Vector4 ValueAt(float cyclesPlayed)
    {
        var progress = cyclesPlayed % 1;
        if (_backAndForth && cyclesPlayed % 2 >= 1)
            progress = 1 - progress;
        var way = _end - _start;
        if (_isAngles)
            way -= 360 * Vector4.Round(way / 360);
        return _start + way * (_curve?.Evaluate(progress) ?? _ease.Evaluate(progress));
    }

    private void Complete()
    {
        _write(_backAndForth && _cycles % 2 == 0 ? _start : _end);
        if (!IsActive)
            return;
        IsActive = false;
        _done?.Invoke();
        _killed?.Invoke();
    }

    private void ReturnToStart()
    {
        if (!IsActive || HasLostTarget)
            return;
        _elapsed = 0;
        if (_knowsStart)
            _write(_start);
        _rewound?.Invoke();
    }

    private Tween Set(out Action? slot, Action? action)
    {
        slot = action;
        return this;
    }
}
