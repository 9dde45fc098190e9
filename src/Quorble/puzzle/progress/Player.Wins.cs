/*
 * Turns a finished puzzle into its consequences, with a separate handler for normal, daily and
 * fetched levels. Each handler reports the end of the level and leaves its result in
 * lastLevelWinInfo, replacing the previous one. Normal and daily wins can also pay hints, and both
 * judge a first win against the stored progress, so rewards are decided before that progress is
 * raised. The normal handler takes its level from the current selection, not from a parameter.
 */
using static System.FormattableString;

// What winning a level does: rewards, analytics and moving on.
public sealed partial class Player
{
    /// <summary>The outcome of a win, as it was before the top level moved.</summary>
    public sealed class LevelWinInfo
    {
        /// <summary>The <see cref="GameMode"/>'s number.</summary>
        public int Mode;

        public int SelectedLevel;
        public int SelectedSubLevel;
        public int SelectedMainLevel;

        /// <summary>Whether this was the level's first win.</summary>
        public bool IsNewLevel;

        /// <summary>Whether the level is the last of its pack.</summary>
        public bool IsMainLevelFinished;

        /// <summary>Whether the level is the last of the catalogue.</summary>
        public bool IsAllLevelFinished;

        /// <summary>
        /// Set only on a first win that completes a scheduled pack, and not for the catalogue's
        /// last level.
        /// </summary>
        public bool HasMainLevelReward;

        /// <summary>The total score before and after the level.</summary>
        public int[] Score = [0, 0];
    }

    private const int Passed = 1;
    private const int PackRewardSource = 101;
    private const int DailyRewardSource = 102;
    private const float DailyRewardAlertDelay = 3;

    public LevelWinInfo? lastLevelWinInfo { get; private set; }

    /// <summary>Wins the selected level and selects the next.</summary>
    public LevelWinInfo HandleNormalLevelUp(int tryPressCount, float packRewardAlertDelay, int levelDifficult)
    {
        // Taken before IncreaseLevel below, which moves both the selection and the top level that
        // these values are computed from.
        var win = new LevelWinInfo
        {
            Mode = (int)GameMode.Normal,
            SelectedLevel = SelectedLevel,
            SelectedSubLevel = SelectedSubLevel,
            SelectedMainLevel = SelectedMainLevel,
            IsNewLevel = IsNewLevel(),
            IsMainLevelFinished = IsMainLevelFinished(),
            IsAllLevelFinished = IsAllLevelFinished(),
        };
        levelMgr.ScoreGetByLevel(SelectedMainLevel, SelectedSubLevel, out win.Score[0], out win.Score[1]);

        // A replay never completes a pack: once the level is won, the top level lies above it and
        // IsNewLevel is false.
        var completesPack = win.IsNewLevel && win.IsMainLevelFinished;
        win.HasMainLevelReward = completesPack && !win.IsAllLevelFinished && IsRewardedPack(SelectedMainLevel);
        if (win.HasMainLevelReward)
        {
            var hints = ParamsUtils.AppNumber(ParamsUtils.LEVELUP_REWARD);
            BuyHelper.IncreaseHint(hints, PackRewardSource, "", packRewardAlertDelay, false);
            HintAnim.Instance.IncreaseHint(hints, false);
        }

        QV_Ovx.TrackeventLevelEnd(Passed, levelDifficult, tryPressCount, win.SelectedLevel);
        if (completesPack)
            ReportPackUnlocked(TopMainLevel + 1);

        ResetLevelRecord(win.SelectedLevel, true);
        // After the last of 100 levels, the top level becomes 101, which marks the game as
        // finished, while the selection stays at the nearest existing level.
        IncreaseLevel(1, true);
        if (TopLevel >= HomeScreen.btnDailyShowUpLevel)
            QV_Notification.SetEnableInternal(1);
        return lastLevelWinInfo = win;
    }

    public LevelWinInfo HandleDailyLevelWin(int dailyLevel, int mapSize, int tryPressCount, int levelDifficult)
    {
        // Must come before SaveDailyTopFinishedLevel, which raises the number compared here;
        // afterwards no win would count as a first.
        if (isRewardDailyLevel(dailyLevel))
        {
            var hints = ParamsUtils.AppNumber(ParamsUtils.DP_REWARD_HINT);
            BuyHelper.IncreaseHint(hints, DailyRewardSource, Invariant($"{hints}_0"), DailyRewardAlertDelay, false);
        }

        SaveDailyTopFinishedLevel(dailyLevel);
        QV_Ovx.TrackeventLevelEnd(Passed, levelDifficult, tryPressCount, dailyLevel);
        // The other fields keep their defaults, so IsNewLevel is false even when hints were just
        // paid.
        return lastLevelWinInfo = new LevelWinInfo { Mode = (int)GameMode.Daily, SelectedLevel = dailyLevel };
    }

    public LevelWinInfo HandleFetchedLevelWin(int mapSize, int tryPressCount)
    {
        QV_Ovx.TrackeventLevelEnd(Passed, mapSize, tryPressCount, 0);
        QV_Puzzle.PassPuzzle(fetchedPuzzleID, null);
        return lastLevelWinInfo = new LevelWinInfo { Mode = (int)GameMode.Fetched };
    }

    /// <summary>The schedule "2-5" rewards packs 2, 7, 12 and so on; "3" is short for "3-3".</summary>
    private static bool IsRewardedPack(int pack)
    {
        const string Key = ParamsUtils.LEVELUP_REWARD_PER;
        var schedule = QV_Data.GetString(QV_Data.CATEGORY_APPPARAMS, Key, ParamsUtils.GetDefault<string>(Key));
        // Raising each number to at least 1 keeps the step from being zero, which would make the
        // remainder below throw.
        var numbers = Array.ConvertAll(
            schedule.Split('-', StringSplitOptions.RemoveEmptyEntries), part => Math.Max(1, MathUtil.IntOrZero(part)));
        var (first, step) = numbers switch
        {
            [] => (1, 1),
            [var both] => (both, both),
            _ => (numbers[0], numbers[1]),
        };
        // The first test is needed because a negative difference can divide evenly too: with
        // "7-5", pack 2 gives -5 % 5 = 0.
        return pack >= first && (pack - first) % step == 0;
    }

    /// <summary>
    /// The number can be one past the last pack, as the caller adds 1 after the final level as
    /// well.
    /// </summary>
    private static void ReportPackUnlocked(int pack)
    {
        var title = QV_Localization.GetText(Invariant($"MainLevelN{pack}"), new DefaultText("FinishGame"));
        QV_Ovx.TrackeventStageUnlock(Invariant($"{pack}_{title}"), iapPrice: "0", itemGetMethod: "3");
    }
}
