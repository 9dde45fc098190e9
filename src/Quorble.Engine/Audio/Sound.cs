namespace Quorble.Engine;

/// <summary>
/// A decoded sound: one channel of samples between -1 and 1. It never changes, so threads may share it.
/// </summary>
public sealed class Sound
{
    private readonly float[] _samples;

    public Sound(string name, float[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => (float)_samples.Length / SampleRate;

    /// <summary>
    /// Decodes a WAV file of whole or floating-point samples; several channels are averaged into one.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        var (samples, sampleRate) = WavDecoder.Decode(file);
        return new Sound(name, samples, sampleRate);
    }
}
