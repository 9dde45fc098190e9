using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorble.Engine;

/// <summary>Throws small sprites from its pivot. They fly in its own space, and shrink and fade at the end.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float FadingShare = 0.4f;

    private readonly List<Particle> _particles = [];
    private float _owed;

    public ParticleEmitter() => RaycastTarget = false;

    public Sprite Sprite { get; set; } = Sprite.Circle;

    /// <summary>Each particle takes one of these by chance.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The seconds for which one run emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The particles thrown at the beginning of a run.</summary>
    public int Burst { get; set; }

    /// <summary>The particles thrown in each second of a run.</summary>
    public float Rate { get; set; }

    public float StartLifetime { get; set; } = 1;

    public float StartSize { get; set; } = 20;

    public float StartSpeed { get; set; } = 200;

    /// <summary>The share by which a particle's lifetime, size and speed may fall short of the start values.</summary>
    public float Variation { get; set; } = 0.5f;

    /// <summary>The middle of the fan, in degrees counter-clockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The size of the box about the pivot in which particles appear.</summary>
    public Vector2 SpawnArea { get; set; }

    /// <summary>The pull downwards, in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate per second at which particles lose speed.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turning, in degrees per second either way.</summary>
    public float Spin { get; set; }

    /// <summary>The seconds into the current run.</summary>
    public float Time { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _particles.Count;

    public void Play()
    {
        if (Time >= Duration)
            Time = 0;
        IsEmitting = true;
    }

    /// <summary>Ends the emission; particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    internal override void Draw(Painter painter, Color color)
    {
        var canvas = painter.Canvas;
        foreach (var particle in _particles)
        {
            var vigor = Maths.Clamp01(particle.Remaining / (particle.Lifetime * FadingShare));
            var size = Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y) * particle.Size * (1 + vigor) / 2;
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * particle.Remaining);
            var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
            Sprite.Draw(painter, area, particle.Color * color.WithAlpha(color.A * vigor), sliced: false);
            canvas.Restore();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Time = 0;
        _particles.Clear();
    }

    protected override void OnLateStep()
    {
        var seconds = Clock.DeltaTime;
        if (seconds == 0)
            return;
        if (IsEmitting)
            Emit(seconds);
        if (_particles.Count == 0)
            return;

        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Remaining -= seconds;
        }

        _particles.RemoveAll(static particle => particle.Remaining <= 0);
        Display.Invalidate();
    }

    private void Emit(float seconds)
    {
        _owed += Rate * seconds + (Time == 0 ? Burst : 0);
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle());
        Time += seconds;
        if (Time < Duration)
            return;
        if (Looping)
            Time = 0;
        else
            Stop();
    }

    private Particle NewParticle()
    {
        float Vary(float value) => value * (1 - Variation * Chance.Value);
        var (sin, cos) = MathF.SinCos((Direction + Spread * (Chance.Value - 0.5f)) * Maths.DegToRad);
        var lifetime = Vary(StartLifetime);
        return new Particle
        {
            Position = SpawnArea * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
            Velocity = new Vector2(cos, sin) * Vary(StartSpeed),
            Size = Vary(StartSize),
            Spin = Chance.Range(-Spin, Spin),
            Color = Colors[Chance.Range(0, Colors.Length)],
            Lifetime = lifetime,
            Remaining = lifetime,
        };
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Size, float Spin, Color Color, float Lifetime, float Remaining);
}
