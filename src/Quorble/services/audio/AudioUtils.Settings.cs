namespace Tamberlo.Utils;

// Volumes and mute requests. A source is silent while anyone asks for it; only the player's own request is stored.
public sealed partial class AudioUtils
{
    /// <summary>The requester that stands for the player's own setting.</summary>
    public const string PlayerRequester = "game";

    private const string logTag = "audio";
    private const string FileName = "ka_audio_data";

    private static readonly AudioData audioData;
    private static readonly Dictionary<string, bool> musicMuteMap = [];
    private static readonly Dictionary<string, bool> soundMuteMap = [];

    /// <summary>The player's own setting, whoever else asks for silence.</summary>
    public static bool GetMusicMute() => audioData.musicMute;

    /// <inheritdoc cref="GetMusicMute"/>
    public static bool GetSoundMute() => audioData.soundMute;

    public static float GetMusicVolume() => audioData.musicVolume;

    public static float GetSoundVolume() => audioData.soundVolume;

    public static void SetMusicMute(bool isMute, string type) =>
        SetMute(musicSource, musicMuteMap, ref audioData.musicMute, isMute, type);

    public static void SetSoundMute(bool isMute, string type) =>
        SetMute(soundSource, soundMuteMap, ref audioData.soundMute, isMute, type);

    public static void SetMusicVolume(float volume) => SetVolume(musicSource, ref audioData.musicVolume, volume);

    public static void SetSoundVolume(float volume) => SetVolume(soundSource, ref audioData.soundVolume, volume);

    private static void SetMute(
        AudioSource source, Dictionary<string, bool> requests, ref bool stored, bool isMute, string requester)
    {
        requests[requester] = isMute;
        source.Mute = requests.ContainsValue(true);
        if (requester != PlayerRequester || stored == isMute)
            return;
        stored = isMute;
        SaveAudioData();
    }

    private static void SetVolume(AudioSource source, ref float stored, float volume)
    {
        source.Volume = volume;
        if (Math.Abs(stored - volume) > float.Epsilon)
        {
            stored = volume;
            SaveAudioData();
        }
    }

    private static AudioData LoadAudioData()
    {
        var stored = FileIO.ReadRecord<AudioData>(FileName);
        Debugger.Log(logTag, "LoadAudioData: " + (stored == null ? "None data." : Records.ToJson(stored)));
        return stored ?? new AudioData();
    }

    private static void SaveAudioData() => FileIO.WriteRecord(FileName, audioData);
}
