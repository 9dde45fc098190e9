/*
 * Turns the bytes of a WAV file into one channel of float samples and their rate. Decode reads the
 * format chunk first, because sample width and channel count decide how the data chunk is cut up.
 * Both searches start after the 12-byte header, so the two chunks may come in either order.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quorble.Engine;

/// <summary>Reads uncompressed WAV files.</summary>
internal static class WavDecoder
{
    private const int ChunkHeaderSize = 8;
    private const int WholeSamples = 1;
    private const int FloatSamples = 3;
    private const int Extensible = 0xFFFE;

    public static (float[] Samples, int SampleRate) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = FindChunk(file[12..], "fmt "u8);
        if (format.Length < 16)
            throw new InvalidDataException("The WAV file has no format chunk.");

        int kind = ReadUInt16LittleEndian(format);
        // An extensible format keeps the actual kind in the first two bytes of its sub-format, at
        // offset 24.
        if (kind == Extensible && format.Length >= 26)
            kind = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        var isKnown = (kind, bits) is (WholeSamples, 8 or 16 or 24) or (FloatSamples, 32);
        if (channels == 0 || sampleRate <= 0 || !isKnown)
            throw new InvalidDataException($"Unsupported WAV format: kind {kind}, {channels} channels of {bits} bits.");

        var data = FindChunk(file[12..], "data"u8);
        var width = bits / 8;
        // The division drops an incomplete last frame: 10 bytes of 16-bit stereo give 10 / 4 = 2
        // samples. Without a data chunk the result is empty.
        var samples = new float[data.Length / (width * channels)];
        for (var i = 0; i < samples.Length * channels; i++)
            samples[i / channels] += ReadSample(data.Slice(i * width, width)) / channels;
        return (samples, sampleRate);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var rest = chunks[ChunkHeaderSize..];
            // A size that runs past the end is cut to the bytes present, which also keeps the cast
            // within int.
            var size = (int)Math.Min(ReadUInt32LittleEndian(chunks[4..]), rest.Length);
            if (chunks.StartsWith(id))
                return rest[..size];

            // Chunks start at even offsets.
            chunks = rest[Math.Min(size + size % 2, rest.Length)..];
        }

        return [];
    }

    /// <summary>
    /// Eight-bit samples are unsigned, with silence at 128. In 24 bits the upper two bytes carry
    /// the sign: 00 00 80 gives -32768 * 256 / 8388608 = -1.
    /// </summary>
    private static float ReadSample(ReadOnlySpan<byte> bytes) => bytes.Length switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => (ReadInt16LittleEndian(bytes[1..]) * 256 + bytes[0]) / 8388608f,
        _ => ReadSingleLittleEndian(bytes),
    };
}
