namespace Quorble.Engine;

/// <summary>
/// Plays one clip of its own and any number of overlapping one-shots. Volume, pitch and mute act at once on all of
/// them. Sounds run in real time, whatever the time scale, and stop when the source is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MaxPitch = 3;

    /// <summary>The source's own clip. Replacing it stops the old one.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Mixer.Start(this, null, 1, isOneShot: false);
            field = value;
        }
    }

    /// <summary>From 0 to 1; other values are clamped.</summary>
    public float Volume { get; set => field = Limit(value, 1); } = 1;

    /// <summary>The playing speed, from 0 to 3; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Limit(value, MaxPitch); } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start; without a clip nothing sounds.</summary>
    public void Play() => Start(Clip, 1, isOneShot: false);

    /// <summary>Plays a sound once, over whatever the source is playing.</summary>
    public void PlayOneShot(Sound? sound, float volume = 1) => Start(sound, Limit(volume, 1), isOneShot: true);

    public void Stop() => Mixer.Stop(this);

    /// <summary>Holds what is playing now. Sounds started afterwards play.</summary>
    public void Pause() => Mixer.SetPaused(this, true);

    public void UnPause() => Mixer.SetPaused(this, false);

    protected override void OnStep() => Mixer.Advance(this, Clock.UnscaledDeltaTime);

    protected override void OnDisabled() => Stop();

    private static float Limit(float value, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, max);

    private void Start(Sound? sound, float volume, bool isOneShot)
    {
        // A source that takes no steps could never end its sound.
        if (IsActiveAndEnabled)
            Mixer.Start(this, sound, volume, isOneShot);
    }
}
