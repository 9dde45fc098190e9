namespace Quorble.Engine;

/// <summary>Random values that all follow from the host's seed. Any thread may draw.</summary>
public static class Chance
{
    private static readonly Lock s_lock = new();
    private static Random s_random = new(0);

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value
    {
        get
        {
            lock (s_lock)
                return s_random.NextSingle();
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        lock (s_lock)
            return max > min ? s_random.Next(min, max) : min;
    }

    /// <summary>A seed for a generator of the caller's own.</summary>
    public static int NextSeed() => Range(0, int.MaxValue);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        lock (s_lock)
            s_random.NextBytes(bytes);

        // The version and variant bits of a random identifier.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    internal static void Start(int seed) => s_random = new Random(seed);
}
