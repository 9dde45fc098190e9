using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorble.Desktop;

/// <summary>Plays the engine's mixer. Without an audio device the game is silent and otherwise the same.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // Long enough for the device to play what it holds, and not to start and stop between the sounds of one move.
    private const int SilentFramesBeforePause = 120;

    private SDL_AudioStream* _stream;
    private bool _triedToOpen;
    private bool _playing;
    private int _silentFrames;

    /// <summary>Once a frame: the device runs only while there is something to hear.</summary>
    public void Update()
    {
        if (Mixer.IsSilent)
        {
            if (_playing && ++_silentFrames > SilentFramesBeforePause)
                Pause();
            return;
        }

        _silentFrames = 0;
        if (!_triedToOpen)
            Open();
        if (!_playing && _stream != null)
            _playing = SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Pause()
    {
        if (_playing)
            SDL_PauseAudioStreamDevice(_stream);
        _playing = false;
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        const int BlockSamples = 512;
        var block = stackalloc float[BlockSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            Mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private void Open()
    {
        _triedToOpen = true;
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream != null)
            return;

        Log.Info($"No sound: {SDL_GetError()}");
        Console.Error.WriteLine("Quorble: no sound device could be opened, so the game plays without sound.");
    }

    /// <summary>
    /// Keeps the ALSA library's own complaints off the terminal: without a sound card it writes eight lines of them
    /// to stderr on its own. What counts of them comes back as SDL's error, which the game reports in its own words.
    /// </summary>
    private static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        // The library stays loaded: SDL opens the same one, and the handler must outlive every call of it.
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)
                setHandler)(&IgnoreAlsaError);
    }

    // The library's handler also takes the arguments of its format; a handler that reads none may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }
}
