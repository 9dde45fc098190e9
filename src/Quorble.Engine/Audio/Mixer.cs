namespace Quorble.Engine;

/// <summary>
/// Sums everything that the audio sources play. The host pulls from it on any thread; when nothing pulls, the frame
/// clock ends the sounds instead, so a game without an audio device behaves like one with.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // A device pulls in blocks and so lags the frame clock: ending its voices by the clock alone would cut their tails.
    private const float DeviceLagSeconds = 0.5f;

    private static readonly Lock s_gate = new();
    private static readonly List<Voice> s_voices = [];
    private static bool s_hasDevice;

    /// <summary>Whether nothing is playing, so that the host need not pull. A muted sound still plays.</summary>
    public static bool IsSilent
    {
        get
        {
            lock (s_gate)
                return s_voices.TrueForAll(static voice => voice.IsPaused);
        }
    }

    /// <summary>Fills <paramref name="mono"/> with the next samples, each between -1 and 1.</summary>
    public static void Mix(Span<float> mono)
    {
        mono.Clear();
        lock (s_gate)
        {
            s_hasDevice = true;
            for (var i = s_voices.Count - 1; i >= 0; i--)
            {
                if (!s_voices[i].IsPaused && !s_voices[i].MixInto(mono))
                    s_voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in mono)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Start(AudioSource source, Sound? sound, float volume, bool isOneShot)
    {
        lock (s_gate)
        {
            if (!isOneShot)
                s_voices.RemoveAll(voice => voice.Source == source && !voice.IsOneShot);
            if (sound is { Samples.IsEmpty: false })
                s_voices.Add(new Voice(source, sound, volume, isOneShot));
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (s_gate)
            s_voices.RemoveAll(voice => voice.Source == source);
    }

    internal static void SetPaused(AudioSource source, bool paused)
    {
        lock (s_gate)
        {
            foreach (var voice in s_voices.Where(voice => voice.Source == source))
                voice.IsPaused = paused;
        }
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (s_gate)
        {
            foreach (var voice in s_voices)
            {
                if (voice.Source == source && !voice.IsPaused)
                    return true;
            }

            return false;
        }
    }

    internal static void Advance(AudioSource source, float seconds)
    {
        lock (s_gate)
        {
            for (var i = s_voices.Count - 1; i >= 0; i--)
            {
                var voice = s_voices[i];
                var allowance = s_hasDevice ? DeviceLagSeconds : 0;
                if (voice.Source == source && !voice.IsPaused && !voice.Advance(seconds, allowance))
                    s_voices.RemoveAt(i);
            }
        }
    }
}
