using System.Globalization;

// The stored records of half-played levels.
public sealed partial class Player
{
    /// <summary>Reads a level's record. A missing or unreadable one gives a fresh record.</summary>
    public LevelRecord LoadLevelRecord(GameMode mode, string key, LevelInfo levelInfo)
    {
        var text = RecordCategory(mode) is { } category ? QV_Data.GetString(category, key, "") : "";
        var record = LevelRecord.Parse(text, levelInfo.words, out var hasSequence);

        // The record is saved before the win is. If the game ended in between, the level would come back as an empty
        // board with no word to find and no way out.
        var isStillToWin =
            mode == GameMode.Normal || (mode == GameMode.Daily && isRewardDailyLevel(MathUtil.IntOrZero(key)));
        if (record == null || (isStillToWin && record.revealed.All(found => found)))
            return LevelRecord.Fresh(levelInfo.words.Length);

        if (!hasSequence)
        {
            record.ForgetFoundWords();
            SaveLevelRecord(mode, key, record);
        }
        return record;
    }

    public void SaveLevelRecord(GameMode mode, string key, LevelRecord record)
    {
        if (RecordCategory(mode) is { } category)
            QV_Data.SetString(category, key, record.ToString(), true);
    }

    /// <summary>Replaces a normal level's record with a fresh one.</summary>
    public void ResetLevelRecord(int level, bool isSaveNow)
    {
        var levelInfo = new LevelInfo(levelMgr.GetLevelInfo(LevelMgr.LEVEL_CATEG_NORMAL, level), level);
        QV_Data.SetString(GameConst.NormalRecorder, LevelKey(level), CreateNewRecordInfo(levelInfo), isSaveNow);
    }

    /// <summary>The stored text of a fresh record.</summary>
    public string CreateNewRecordInfo(LevelInfo levelInfo) => LevelRecord.Fresh(levelInfo.words.Length).ToString();

    /// <summary>The found-word sequence of a fresh record.</summary>
    public string CreateNewRecordValueStr(LevelInfo levelInfo) =>
        LevelRecord.Fresh(levelInfo.words.Length).revealedMapStr;

    /// <summary>How many letters hints have shown in a normal level.</summary>
    public int HintGetLevelUsedCount(int mainLevel, int subLevel)
    {
        var key = LevelKey(levelMgr.ConvertToLevel(mainLevel, subLevel));
        return LevelRecord.CountHints(QV_Data.GetString(GameConst.NormalRecorder, key, ""));
    }

    private static string LevelKey(int level) => level.ToString(CultureInfo.InvariantCulture);

    private static string? RecordCategory(GameMode mode) => mode switch
    {
        GameMode.Normal => GameConst.NormalRecorder,
        GameMode.Daily => GameConst.DailyRecorder,
        GameMode.Fetched => GameConst.CreatePuzzleRecorder,
        _ => null,
    };
}
