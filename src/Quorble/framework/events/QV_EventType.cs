/// <summary>The event keys that are not texts. The two mute events carry the new mute flag as their data.</summary>
public enum QV_EventType
{
    MusicMuteChange = 0,
    SoundMuteChange = 1,
    VolumeChange = 2,
}
