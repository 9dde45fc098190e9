/// <summary>A demo screen with the controls of the audio manager.</summary>
public sealed class ScreenAudioTest : DemoScreen
{
    /// <summary>
    /// These fields, not the audio manager, hold the slider positions. Draw writes them to the
    /// manager each time, so volumes set elsewhere are overwritten while this screen draws.
    /// </summary>
    private float musicVolume = 0.5f;
    private float soundVolume = 1;

    public override void OnInit()
    {
        base.OnInit();
        QV_AudioMgr.Init();
    }

    /// <summary>
    /// Draws the controls and handles their clicks in the same pass; a pressed button returns true
    /// from its own call.
    /// </summary>
    protected override void Draw()
    {
        if (Gui.Button("Back"))
            Leave(nameof(ScreenSimple), SCREEN_BACK);

        Gui.Space(20);
        if (Gui.Button("Play music"))
            QV_AudioMgr.PlayMusic("bg", loop: true);
        if (Gui.Button("Stop music"))
            QV_AudioMgr.StopMusic();
        if (Gui.Button("Pause music"))
            QV_AudioMgr.PauseMusic();
        if (Gui.Button("Resume music"))
            QV_AudioMgr.ResumeMusic();
        QV_AudioMgr.musicVolume = musicVolume = Volume("Music", musicVolume);

        Gui.Space(10);
        if (Gui.Button("Play sound"))
            QV_AudioMgr.PlaySound("winner");
        if (Gui.Button("Stop sound"))
            QV_AudioMgr.StopSound();
        QV_AudioMgr.soundVolume = soundVolume = Volume("Sound", soundVolume);

        Gui.Space(10);
        // The toggle returns the state after input, so a difference from the current one means it
        // was clicked.
        if (Gui.Toggle(QV_AudioMgr.soundMute, "Mute") != QV_AudioMgr.soundMute)
            QV_AudioMgr.soundMute = !QV_AudioMgr.soundMute;
    }

    private static float Volume(string kind, float volume)
    {
        volume = Gui.Slider(volume, 0, 1);
        // The cast cuts decimals off: 0.456 is shown as 45%.
        Gui.Label($"{kind} Volueme is {StoredValue.From((int)(volume * 100))}%");
        return volume;
    }
}
