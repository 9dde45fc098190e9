using System.Collections;

namespace Tamberlo.Utils;

/// <summary>The services package's music and sound player. It starts at first use; a missing clip is silence.</summary>
public sealed partial class AudioUtils : Component
{
    private static readonly AudioUtils instance;
    private static readonly AudioSource musicSource;
    private static readonly AudioSource soundSource;
    private static readonly Dictionary<string, Sound> audioClipMap = [];

    private static Routine? s_fade;

    static AudioUtils()
    {
        audioData = LoadAudioData();
        var player = new SceneObject(typeof(AudioUtils).FullName!) { KeepAcrossScenes = true };
        instance = player.Add<AudioUtils>();
        musicSource = player.Add<AudioSource>();
        soundSource = player.Add<AudioSource>();

        // Entered as requests, or another requester's release would lift the player's stored mute.
        SetMusicMute(audioData.musicMute, PlayerRequester);
        SetSoundMute(audioData.soundMute, PlayerRequester);
        musicSource.Volume = audioData.musicVolume;
        soundSource.Volume = audioData.soundVolume;
    }

    /// <summary>Starts the player, as the first use of any other member does.</summary>
    public static void Init()
    {
    }

    public static void PlayMusic(string musicName, bool loop) => Play(musicSource, musicName, loop);

    public static void PlayMusicFadein(string musicName, bool loop, float delayTime) =>
        PlayMusicFadein(Load(musicName), loop, delayTime);

    /// <summary>Fades the present music out and the clip in, each over <paramref name="delayTime"/> seconds.</summary>
    public static void PlayMusicFadein(Sound? clip, bool loop, float delayTime) =>
        s_fade = instance.StartRoutine(Fade(clip, loop, delayTime));

    public static void StopMusic()
    {
        instance.StopRoutine(s_fade);
        s_fade = null;
        musicSource.Stop();

        // A fade that was cut short would leave the next music too quiet.
        musicSource.Volume = audioData.musicVolume;
    }

    public static void PauseMusic() => musicSource.Pause();

    public static void ResumeMusic() => musicSource.UnPause();

    /// <summary>Plays a sound once, over whatever is playing.</summary>
    public static void PlaySound(string soundName)
    {
        if ((audioClipMap.GetValueOrDefault(soundName) ?? Load(soundName)) is { } clip)
            soundSource.PlayOneShot(audioClipMap[soundName] = clip);
    }

    /// <summary>Plays a sound in the place of the previous long one.</summary>
    public static void PlayLongSound(string soundName, bool loop) => Play(soundSource, soundName, loop);

    public static void PlayLoopSound(string soundName) => PlayLongSound(soundName, loop: true);

    public static void StopSound() => soundSource.Stop();

    private static string GetAudioSource(string audioName) => "Audios/" + audioName;

    private static Sound? Load(string audioName) => Resources.LoadSound(GetAudioSource(audioName));

    private static void Play(AudioSource source, string audioName, bool loop)
    {
        source.Loop = loop;
        source.Clip = Load(audioName);
        source.Play();
    }

    private static IEnumerator Fade(Sound? clip, bool loop, float delayTime)
    {
        musicSource.Loop = loop;
        var time = musicSource.Clip == null ? 0 : delayTime;
        for (; time > 0; time -= Clock.UnscaledDeltaTime)
        {
            musicSource.Volume = time / delayTime * audioData.musicVolume;
            yield return null;
        }

        musicSource.Clip = clip;
        if (!musicSource.IsPlaying)
            musicSource.Play();
        for (; time < delayTime; time += Clock.UnscaledDeltaTime)
        {
            musicSource.Volume = time / delayTime * audioData.musicVolume;
            yield return null;
        }

        musicSource.Volume = audioData.musicVolume;
    }
}
