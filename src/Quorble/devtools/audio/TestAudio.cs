/// <summary>Buttons that switch the whole sound folder, and how tile presses step through their sounds.</summary>
public sealed class TestAudio : Component, IGuiDrawer
{
    private const float ButtonHeight = 100;

    /// <summary>
    /// TilePressFiles becomes the play screen's count of tile press sounds, so it has to match the
    /// files in that folder. The sound's name takes the place of {0} in the format.
    /// </summary>
    private static readonly (string Label, string Format, int TilePressFiles)[] s_sets =
    [
        (TestAudioDialog.BaseSetName, "Audios/{0}", 8),
        ("音源1", "Audios1/{0}", 7),
        ("音源2", "Audios2/{0}", 6),
        ("音源3", "Audios3/{0}", 5),
        ("音源4", "Audios4/{0}", 6),
        ("音源5", "Audios5/{0}", 7),
        ("音源6", "Audios6/{0}", 12),
        ("音源7", "Audios7/{0}", 12),
        ("音源8", "Audios8/{0}", 12),
        ("音源9", "Audios9/{0}", 12),
    ];

    /// <summary>
    /// Searched for on each use, and null while no play screen exists.
    /// </summary>
    private static PlayScreenBase? Screen => Scenes.FindComponent<PlayScreenBase>();

    public void OnGui()
    {
        foreach ((var label, var format, var tilePressFiles) in s_sets)
        {
            if (!Gui.Button(label, ButtonHeight))
                continue;
            // The folder changes even without a play screen, but the count is then set nowhere.
            // Picking "音源3" gives "Audios3/{0}" and 5 files.
            QV_AudioMgr.AudioNameFormat = format;
            Screen?.m_CharClickAudioCount = tilePressFiles;
        }

        // The mode buttons have no effect without a play screen.
        if (Gui.Button("PingPong", ButtonHeight))
            Screen?.mode = PlayScreenBase.AudioMode.PingPong;
        if (Gui.Button("Loop", ButtonHeight))
            Screen?.mode = PlayScreenBase.AudioMode.Loop;
        if (Gui.Button("StayLast", ButtonHeight))
            Screen?.mode = PlayScreenBase.AudioMode.StayLast;
    }
}
