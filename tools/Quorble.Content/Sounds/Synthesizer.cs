/*
 * Mixes struck notes into one buffer of samples and packs it as a WAV file. Render sizes the
 * buffer, Strike adds each note to its own slice, so overlapping notes sum, and Encode limits the
 * sums and writes them behind a 44-byte header.
 */
namespace Quorble.Content.Sounds;

/// <summary>Turns notes into a WAV file of one channel and 16 bits.</summary>
internal static class Synthesizer
{
    private const int Rate = Mixer.SampleRate;

    // Short enough to sound struck, long enough not to click.
    private const double Attack = 0.004;

    public static byte[] Render(IReadOnlyList<Note> notes)
    {
        // Needs at least one note, as Max throws on none. The extra sample leaves room for
        // rounding when notes are sliced.
        var samples = new double[(int)Math.Ceiling(notes.Max(note => note.Start + note.Ring) * Rate) + 1];
        foreach (var note in notes)
            Strike(note, samples.AsSpan((int)(note.Start * Rate), (int)(note.Ring * Rate)));
        return Encode(samples);
    }

    private static void Strike(Note note, Span<double> samples)
    {
        // Partials at or above half the sample rate would fold back as false lower tones.
        var audible = note.Timbre.Partials.Where(partial => note.Frequency * partial.Ratio < Rate / 2.0);
        foreach (var (ratio, height, damping) in audible)
        {
            var turn = Math.Tau * note.Frequency * ratio;
            for (var i = 0; i < samples.Length; i++)
            {
                var (time, age) = ((double)i / Rate, (double)i / samples.Length);
                // The last factor brings the note to almost 0 at its end, so the cut does not
                // click. Halfway through, with damping 1, the envelope is exp(-2) x 0.5, about
                // 0.07.
                var envelope = Math.Min(1, time / Attack) * Math.Exp(-4 * damping * age) * (1 - age);
                samples[i] += note.Volume * height * envelope * Math.Sin(turn * time);
            }
        }
    }

    private static byte[] Encode(double[] samples)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        var dataSize = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // The size leaves out the file's first 8 bytes: 44 - 8 = 36.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)1); // Channels.
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Tanh keeps loud sums in range: 2 becomes 0.964, written as 31588, where plain scaling
        // would overflow a short.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Tanh(sample) * short.MaxValue));
        return file.ToArray();
    }
}
