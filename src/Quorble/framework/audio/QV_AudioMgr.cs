using System.Collections;

namespace Lumacore.Public;

/// <summary>Plays music and sounds by resource name, and keeps the player's two mute settings.</summary>
public sealed class QV_AudioMgr : Component
{
    // Stored as "True" when muted.
    private const string MusicMuteKey = "music";
    private const string SoundMuteKey = "sound";
    private const float FadeSeconds = 0.5f;

    private static readonly Dictionary<string, Sound> audioClipMap = [];
    private static readonly Dictionary<string, bool> audioMuteControl = [];

    private static QV_AudioMgr? instance;

    private AudioSource musicSource = null!;
    private AudioSource soundSource = null!;
    private float _musicVolume = 0.5f;
    private float _soundVolume = 1;
    private bool _musicMute;
    private bool _soundMute;

    /// <summary>The resource path of a clip; {0} is its name.</summary>
    public static string AudioNameFormat { get; set; } = "Audios/{0}";

    public static float musicVolume
    {
        get => Live._musicVolume;
        set => Live.musicSource.Volume = Live._musicVolume = value;
    }

    public static float soundVolume
    {
        get => Live._soundVolume;
        set => Live.soundSource.Volume = Live._soundVolume = value;
    }

    /// <summary>The player's setting. A change is stored, reported and announced on the event bus.</summary>
    public static bool musicMute
    {
        get => Live._musicMute;
        set => ChangeMute(
            ref Live._musicMute, value, Live.musicSource, MusicMuteKey, QV_EventType.MusicMuteChange,
            value ? QV_Ovx.TrackeventSetMusicOff : QV_Ovx.TrackeventSetMusicOn);
    }

    /// <inheritdoc cref="musicMute"/>
    public static bool soundMute
    {
        get => Live._soundMute;
        set => ChangeMute(
            ref Live._soundMute, value, Live.soundSource, SoundMuteKey, QV_EventType.SoundMuteChange,
            value ? QV_Ovx.TrackeventSetSoundOff : QV_Ovx.TrackeventSetSoundOn);
    }

    private static QV_AudioMgr Live => instance ?? new SceneObject(typeof(QV_AudioMgr).FullName!).Add<QV_AudioMgr>();

    /// <summary>Makes the audio object. Every other operation does so by itself.</summary>
    public static void Init() => _ = Live;

    /// <summary>
    /// Lets a service silence the music, and hold the sounds, for a while. They come back when the last service has
    /// withdrawn its request.
    /// </summary>
    public static void SetAudioMute(string controlSource, bool isMute, bool pauseSound = false)
    {
        audioMuteControl[controlSource] = isMute;
        if (isMute)
        {
            Live.musicSource.Mute = true;
            if (pauseSound)
                Live.soundSource.Pause();
        }
        else if (!audioMuteControl.ContainsValue(true))
        {
            Live.musicSource.Mute = musicMute;
            Live.soundSource.UnPause();
        }
    }

    public static void PlayMusic(string musicName, bool loop = true) => Play(Live.musicSource, musicName, loop);

    /// <summary>Fades the playing music out, then loops the new one.</summary>
    public static void PlayMusicFadein(string musicName)
    {
        Live.musicSource.Loop = true;
        Live.StartRoutine(FadeTo(Live.musicSource, Load(musicName)));
    }

    public static void StopMusic() => Live.musicSource.Stop();

    public static void PauseMusic() => Live.musicSource.Pause();

    public static void ResumeMusic() => Live.musicSource.UnPause();

    /// <summary>Plays a sound once, over whatever is playing. A missing one is silent.</summary>
    public static void PlaySound(string soundName) => PlaySoundByVantor(DealWith(soundName));

    /// <summary>Plays a sound once, in the place of the last long or looped one.</summary>
    public static void PlayLongSound(string soundName) => Play(Live.soundSource, DealWith(soundName), loop: false);

    /// <summary>Repeats a sound, named by its path below the audio folder, until it is stopped or replaced.</summary>
    public static void PlayLoopSound(string soundName) => Play(Live.soundSource, soundName, loop: true);

    /// <summary>Like <see cref="PlaySound"/>, for a name that is already a path below the audio folder.</summary>
    public static void PlaySoundByVantor(string soundName)
    {
        var clip = Clip(soundName);
        if (!Live.soundSource.IsAlive())
            Log.Error("soundSource is null ..");
        Live.soundSource.PlayOneShot(clip);
    }

    /// <summary>
    /// Decodes sounds that <see cref="PlaySound"/> will play, so that their first play does not hold up its frame.
    /// </summary>
    public static void Preload(IEnumerable<string> soundNames)
    {
        foreach (var soundName in soundNames)
            Clip(DealWith(soundName));
    }

    public static void StopSound() => Live.soundSource.Stop();

    /// <summary>The resource path of a clip.</summary>
    public static string GetAudioSource(string audioName) => SafeFormat.Apply(AudioNameFormat, audioName);

    /// <inheritdoc cref="SoundVariants.Map"/>
    public static string DealWith(string soundName) => SoundVariants.Map(soundName);

    protected override void OnCreated()
    {
        if (!OnlyOne.Claim(ref instance, this))
            return;

        _musicMute = QV_Data.GetBool(QV_Const.CATEG_APP_RECORDER, MusicMuteKey);
        _soundMute = QV_Data.GetBool(QV_Const.CATEG_APP_RECORDER, SoundMuteKey);
        musicSource = AddSource(_musicVolume, _musicMute);
        soundSource = AddSource(_soundVolume, _soundMute);
    }

    private static void ChangeMute(
        ref bool setting, bool mute, AudioSource source, string key, QV_EventType change, Action report)
    {
        if (setting == mute)
            return;

        source.Mute = setting = mute;
        QV_Data.SetBool(QV_Const.CATEG_APP_RECORDER, key, mute, saveNow: true);
        report();
        QV_EventDispatcher.Instance.Dispatch(change, mute);
    }

    private static Sound? Clip(string soundName)
    {
        if (!audioClipMap.TryGetValue(soundName, out var clip) && (clip = Load(soundName)) != null)
            audioClipMap[soundName] = clip;
        return clip;
    }

    private static Sound? Load(string name) => ResourcesManager.Instance.LoadResource<Sound>(GetAudioSource(name));

    private static void Play(AudioSource source, string name, bool loop)
    {
        source.Loop = loop;
        source.Clip = Load(name);
        source.Play();
    }

    private static IEnumerator FadeTo(AudioSource source, Sound? next)
    {
        var level = FadeSeconds;
        for (; source.Clip != null && level > 0; level -= Clock.UnscaledDeltaTime)
        {
            source.Volume = level * musicVolume;
            yield return null;
        }

        source.Clip = next;
        if (!source.IsPlaying)
            source.Play();
        for (; level < 0; level += Clock.UnscaledDeltaTime)
        {
            source.Volume = 0;
            yield return null;
        }

        source.Volume = musicVolume;
    }

    private AudioSource AddSource(float volume, bool mute)
    {
        var source = SceneObject.Add<AudioSource>();
        source.Volume = volume;
        source.Mute = mute;
        return source;
    }
}
