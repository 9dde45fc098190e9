namespace Quorble.Engine;

/// <summary>
/// An animation that a template puts on an object and that can be played both ways. It runs whenever it is enabled, so
/// add it disabled to have it wait for <see cref="PlayForward"/>.
/// </summary>
public abstract class Tweener : Component
{
    private static readonly List<Tweener> s_all = [];

    private float _progress;
    private int _direction = 1;
    private float _waited;

    public float Duration { get; set; } = 1;

    /// <summary>Game seconds to wait after each play or reset.</summary>
    public float Delay { get; set; }

    public TweenerStyle Style { get; set; }

    public Curve Curve { get; set; } = Curve.Straight;

    /// <summary>
    /// Raised when a tweener that plays once reaches its end. A listener that resets it keeps it going.
    /// </summary>
    public Signal Finished { get; } = new();

    private bool IsAtEnd => _progress == (_direction > 0 ? 1 : 0);

    /// <summary>Plays from wherever it is toward the end.</summary>
    public void PlayForward() => Play(1);

    /// <summary>Plays from wherever it is back toward the start.</summary>
    public void PlayReverse() => Play(-1);

    /// <summary>Jumps to where the present direction of play begins.</summary>
    public void ResetToBeginning()
    {
        (_progress, _waited) = (_direction > 0 ? 0 : 1, 0);
        OnUpdate(Curve.Evaluate(_progress), isFinished: false);
    }

    /// <summary>Makes the present value the start value.</summary>
    public abstract void CaptureStart();

    /// <summary>Makes the present value the end value.</summary>
    public abstract void CaptureEnd();

    internal static void StepAll()
    {
        for (int i = 0, count = s_all.Count; i < count; i++)
        {
            if (s_all[i].IsActiveAndEnabled)
                Guard.Run(static tweener => tweener.Advance(Clock.DeltaTime), s_all[i]);
        }

        s_all.RemoveAll(static tweener => tweener.IsDestroyed);
    }

    /// <summary>Shows a factor: 0 is the start and 1 the end, and a curve may carry it beyond either.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected sealed override void OnCreated() => s_all.Add(this);

    private void Play(int direction)
    {
        (_direction, _waited) = (direction, 0);
        Enabled = true;
    }

    private void Advance(float seconds)
    {
        if (_waited < Delay)
        {
            _waited += seconds;
            return;
        }

        var reached = _progress + _direction * (Duration > 0 ? seconds / Duration : 1);
        if (Style == TweenerStyle.PingPong && reached is < 0 or > 1)
            (reached, _direction) = (reached < 0 ? -reached : 2 - reached, -_direction);
        _progress = Style == TweenerStyle.Loop ? Maths.Repeat(reached, 1) : Maths.Clamp01(reached);

        var isFinished = Style == TweenerStyle.Once && IsAtEnd;
        OnUpdate(Curve.Evaluate(_progress), isFinished);
        if (!isFinished)
            return;
        Guard.Run(Finished.Invoke);
        if (IsAtEnd)
            Enabled = false;
    }
}
