/// <summary>The player's progress: the top level, the daily puzzles, and what is selected to play.</summary>
public sealed partial class Player
{
    /// <summary>How far a player has come.</summary>
    public sealed class PlayerRecoder
    {
        /// <summary>The top unlocked level; one beyond the catalogue when the game is finished.</summary>
        public int Level = 1;

        public int DailyTopReachedLevel = 1;
        public int DailyTopFinishedLevel;

        public int MainLevel => GameApp.levelMgr.ConvertToPack(Level);
        public int SubLevel => GameApp.levelMgr.ConvertToSubLevel(Level);
    }

    // Developer switches, set by cheat codes.
    public bool _win_main_panel_test;
    public bool _win_all_panel_test;
    public bool _rate_test;
    public bool _qu_test;
    public bool _non_invitable_friends_test;
    public bool _one_key_test;
    public bool _audio_test;

    /// <summary>Never loaded, as there is no remote store: it only follows the local progress.</summary>
    public readonly PlayerRecoder remoteRecoder = new();

    public readonly PlayerRecoder localRecoder = new();

    public int selectedDailyLevel;
    public int selectedMainLevel;
    public int selectedSubLevel;

    public LevelMgr levelMgr => GameApp.levelMgr;

    public int TopLevel => localRecoder.Level;
    public int TopMainLevel => localRecoder.MainLevel;
    public int TopSubLevel => localRecoder.SubLevel;

    public int SelectedDailyLevel { get => selectedDailyLevel; set => selectedDailyLevel = value; }
    public int SelectedMainLevel { get => selectedMainLevel; set => selectedMainLevel = value; }
    public int SelectedSubLevel { get => selectedSubLevel; set => selectedSubLevel = value; }

    /// <summary>The selected level's number; 0 until one is selected.</summary>
    public int SelectedLevel =>
        selectedMainLevel < 1 ? 0 : levelMgr.ConvertToLevel(selectedMainLevel, selectedSubLevel);

    /// <summary>The code of the shared puzzle being played.</summary>
    public string fetchedPuzzleID { get; set; } = "";

    public LevelInfo? fetchedPuzzle { get; set; }
    public int fetchedPuzzleID_Base10 => GameUtils.Base32To10(fetchedPuzzleID);

    /// <summary>Loads the progress. Asking for the remote one does nothing, and the callback is never called.</summary>
    public void InitData(bool requireRemote, Action? callback)
    {
        if (!requireRemote)
            GetLocalRecoder();
    }

    public void GetLocalRecoder()
    {
        // No level comes before the first: a lower one would count every pack as solved and no board as loadable.
        localRecoder.Level = Math.Max(1, Read(RecordKey.Level, 1));
        localRecoder.DailyTopReachedLevel = Read(RecordKey.DailyTopReachedLevel, levelMgr.InitTopReachedLevel);
        localRecoder.DailyTopFinishedLevel = Read(RecordKey.DailyTopFinishedLevel, levelMgr.InitTopFinishedLevel);

        static int Read(string key, int fallback) => QV_Data.GetInt(GameConst.AppRecorder, key, fallback);
    }

    public void SaveRecoderToLocal()
    {
        Write(RecordKey.Level, localRecoder.Level);
        Write(RecordKey.DailyTopReachedLevel, localRecoder.DailyTopReachedLevel);
        Write(RecordKey.DailyTopFinishedLevel, localRecoder.DailyTopFinishedLevel);
        QV_Data.Save(GameConst.AppRecorder);

        static void Write(string key, int value) => QV_Data.SetInt(GameConst.AppRecorder, key, value, false);
    }

    /// <summary>Selects a level, or the nearest one in the catalogue.</summary>
    public void SetSelectedLevel(int level) =>
        levelMgr.ConvertToPackAndSubLevel(level, out selectedMainLevel, out selectedSubLevel);

    /// <summary>Moves the selection on, and the top level with it when the selection passes it.</summary>
    public void IncreaseLevel(int count, bool saveNow)
    {
        var level = SelectedLevel + count;
        SetSelectedLevel(level);
        if (level > localRecoder.Level)
        {
            localRecoder.Level = level;
            if (saveNow)
                SaveRecoderToLocal();
        }
        remoteRecoder.Level = localRecoder.Level;
    }

    /// <summary>Whether the selected level has never been won.</summary>
    public bool IsNewLevel() => SelectedLevel >= TopLevel;

    /// <summary>Whether the selected level is the last of the catalogue.</summary>
    public bool IsAllLevelFinished() => SelectedLevel >= levelMgr.levelCount;

    /// <summary>Whether the selected level is the last of its pack.</summary>
    public bool IsMainLevelFinished() => levelMgr.IsLastLevelOfPack(SelectedLevel);

    public bool IsGameFinished() => TopLevel > levelMgr.levelCount;
}
