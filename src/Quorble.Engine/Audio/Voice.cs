namespace Quorble.Engine;

/// <summary>One playing of a sound. It is touched only under the <see cref="Mixer"/>'s lock.</summary>
internal sealed class Voice(AudioSource source, Sound sound, float volume, bool isOneShot)
{
    // The output's place in the sound, in samples, and the place that the frame clock says it should have reached.
    private double _position;
    private double _duePosition;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    private bool Loops => !isOneShot && source.Loop;

    private double SamplesPerSecond => (double)sound.SampleRate * source.Pitch;

    /// <summary>Adds the next stretch of the sound to <paramref name="output"/>; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        var samples = sound.Samples;
        var gain = source.Mute ? 0 : source.Volume * volume;
        var step = SamplesPerSecond / Mixer.SampleRate;
        var loops = Loops;
        foreach (ref var sample in output)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            sample += gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += step;
        }

        return loops || _position < samples.Length;
    }

    /// <summary>
    /// Lets time pass; false once the sound should have ended <paramref name="allowance"/> seconds ago.
    /// </summary>
    public bool Advance(float seconds, float allowance)
    {
        _duePosition += seconds * SamplesPerSecond;
        if (Loops)
            _duePosition %= sound.Samples.Length;
        return _duePosition < sound.Samples.Length + allowance * SamplesPerSecond;
    }
}
