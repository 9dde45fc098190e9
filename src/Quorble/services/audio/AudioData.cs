namespace Tamberlo.Utils;

/// <summary>The player's stored audio settings.</summary>
public sealed class AudioData
{
    public bool musicMute;
    public bool soundMute;
    public float musicVolume = 1;
    public float soundVolume = 1;
}
