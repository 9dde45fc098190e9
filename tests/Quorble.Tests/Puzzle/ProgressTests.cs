/*
 * Tests what the player keeps between levels and runs: stored records, the catalogue of packs,
 * wins and their rewards, the daily puzzle and the puzzle codes. Start prepares a player and the
 * catalogue without starting the whole game. A test that replaces Data/packs must do so first,
 * because levelMgr.Init reads it. Saved records go through QV_Data, where the category depends on
 * the game mode and the key is the level.
 */
namespace Quorble.Tests;

public class ProgressTests
{
    /// <summary>
    /// The first two numbers are the hints of GO and BACON. A count beyond the word's length moves
    /// on to the next word, so 3_0 becomes 2_1, and two counts whose sum overflows an int end at
    /// the lengths 2 and 5. A negative or unreadable count refuses the whole record.
    /// </summary>
    [Theory]
    [InlineData("q_1_2_0_1_1_0#5,6|-1", "q_1_2_0_1_1_0#5,6|-1")]
    [InlineData("q_3_0_1_0_0_0#5|-1", "q_2_1_0_0_0_0#5|-1")] // more hints than letters
    [InlineData("q_1_1_1_1_0_0_0_1#a|b|c", "q_2_1_1_1_0_1#a|b|c")] // written for three words
    [InlineData("q_2000000000_2000000000_0_0_0_0#", "q_2_5_0_0_0_0#")]
    [InlineData("q_x_0_0_0_0_0#-1|-1", null)]
    [InlineData("q_-1_0_0_0_0_0#-1|-1", null)]
    [InlineData("q_1", null)]
    [InlineData("120000", null)]
    [InlineData("", null)]
    public void ARecordIsFittedToTheLevelOrRefused(string stored, string? expected) =>
        Assert.Equal(expected, LevelRecord.Parse(stored, ["GO", "BACON"], out _)?.ToString());

    [Fact]
    public void RecordsLoadByMode() => Scenario.Run(driver =>
    {
        var player = Start();
        var level = new LevelInfo("""{"q":"GOBACON--","s":"GO BACON"}""", 0);
        const string Fresh = "q_0_0_0_0_0_0#-1|-1", Solved = "q_1_0_1_1_0_1#4,5|4,5,6,7,8";
        (GameMode Mode, string Category, string Stored, string Loaded, string StoredAfter)[] cases =
        [
            (GameMode.Normal, "hintrecorder", "q", Fresh, "q"),
            (GameMode.Normal, "hintrecorder", Solved, Fresh, Solved),
            (GameMode.Daily, "dailyrecorder", Solved, Solved, Solved),
            (GameMode.Fetched, "create_puzzle_recorder", "q_1_2_1_0_1_0", "q_1_2_0_0_1_0#-1|-1", "q_1_2_0_0_1_0#-1|-1"),
        ];
        // A solved record reads as fresh in Normal mode but stays stored, while in Fetched mode a
        // found flag without cells is cleared in the store as well.
        foreach (var (mode, category, stored, loaded, storedAfter) in cases)
        {
            QV_Data.SetString(category, "7", stored);
            Assert.Equal(loaded, player.LoadLevelRecord(mode, "7", level).ToString());
            Assert.Equal(storedAfter, QV_Data.GetString(category, "7"));
        }

        // Today's puzzle, solved by a run that ended before its win was stored.
        QV_Data.SetString("dailyrecorder", "9", Solved);
        // Level 9 is the current daily puzzle when a scenario begins; the solved record of level
        // 7, loaded above in the same mode, was kept.
        Assert.Equal(Fresh, player.LoadLevelRecord(GameMode.Daily, "9", level).ToString());

        // Hints are summed from the raw record, 2 + 10 and 2 + 3, with no limit by word length;
        // the form without q counts too.
        foreach (var (stored, hints) in new[] { ("q_2_10_0_0_0_0#5,6|-1", 12), ("231100", 5), ("", 0) })
        {
            QV_Data.SetString("hintrecorder", "12", stored);
            Assert.Equal(hints, player.HintGetLevelUsedCount(2, 2));
        }
    });

    [Fact]
    public void TheCatalogueMapsLevelsToPacksAndScores() => Scenario.Run(driver =>
    {
        Resources.Replace("Data/packs", """
            [{"levels":"1-10","size":"2,2","title":"A","title_short":"a","score":100},
             {"levels":"11-20","size":"3,3","title":"B","score":100},
             {"levels":"21-580","size":"2,2","title":"C","score":200}]
            """);
        var levels = Start().levelMgr;

        Assert.Equal(["AC", "B"], levels.packSizes.Select(size => string.Concat(size.packs.Select(p => p.title))));
        Assert.Equal(["a", "B"], Enumerable.Range(1, 2).Select(pack => levels.GetSpecialMainLevelTitle("short", pack)));
        // Level 13 has passed pack 1 (-2), has two levels of pack 2 behind it, and has not reached
        // pack 3 (-1).
        Assert.Equal([-2, 2, -1], Enumerable.Range(1, 3).Select(pack => levels.GetPackProcess(pack, 13)));
        Assert.Equal(-2, levels.GetPackProcess(3, 581));
        // A level past the end is held at 580, the 560th of pack 3.
        levels.ConvertToPackAndSubLevel(9999, out var pack, out var subLevel);
        Assert.Equal((3, 560), (pack, subLevel));

        levels.ScoreGetByLevel(2, 3, out var from, out var to);
        levels.ScoreGetByLevel(21, out var total);
        // All three equal ten points a level: 12 levels, 13 and 21.
        Assert.Equal((120, 130, 210), (from, to, total));
        int[] edges = [0, 1, 100, 340, 341, 480, 581, 11581];
        Assert.Equal(
            [21.43, 100, 82.72, 10.048, 8.131, 1.058, 0.01, 0],
            edges.Select(level => Math.Round(levels.SolvePercentGet(level), 3)));
    });

    [Fact]
    public void ABrokenPackIsNamed() => Scenario.Run(driver =>
    {
        // The size lacks its comma, and the message must carry the title so that the bad entry can
        // be found.
        Resources.Replace("Data/packs", """[{"levels":"1-10","size":"2x2","title":"Meadow"}]""");
        Assert.Contains("Meadow", Assert.Throws<FormatException>(GameApp.levelMgr.Init).Message);
    });

    [Fact]
    public void WinsMoveTheTopLevelAndRewardTheScheduledPacks()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            // The first number is the first pack to pay and the second the step, so 2-5 pays packs
            // 2 and 7. A lone 3 serves as both, and 0-x pays all seven.
            var player = Start();
            (string Schedule, string Packs)[] cases =
                [("1-1", "1 2 3 4 5 6 7"), ("0-x", "1 2 3 4 5 6 7"), ("3", "3 6"), ("2-5", "2 7")];
            foreach (var (schedule, packs) in cases)
            {
                QV_Data.SetString("appparams", "levelup_reward_per", schedule);
                var rewarded = Enumerable.Range(1, 7).Where(pack =>
                    Win(player.levelMgr.packs[pack - 1].levelEnd, isTop: true).HasMainLevelReward);
                Assert.Equal(packs, string.Join(' ', rewarded));
            }

            var replay = Win(20, isTop: false);
            Assert.False(replay.IsNewLevel || replay.HasMainLevelReward);
            // The selection moves on from 20 to 21, but the top level stays one past 120, the end
            // of pack 7.
            Assert.Equal((121, 21), (player.TopLevel, player.SelectedLevel));

            QV_Data.SetString("appparams", "levelup_reward_per", "1");
            // The last level has no successor, so the selection stays at 580, and no pack reward
            // comes although the schedule would pay each pack.
            var last = Win(580, isTop: true);
            Assert.Equal((true, false, 580), (last.IsAllLevelFinished, last.HasMainLevelReward, player.SelectedLevel));
            driver.Kill();

            Player.LevelWinInfo Win(int level, bool isTop)
            {
                if (isTop)
                    player.localRecoder.Level = level;
                player.SetSelectedLevel(level);
                return player.HandleNormalLevelUp(1, 4, 4);
            }
        });
        Scenario.Run(folder, driver => Assert.True(Start().IsGameFinished()));
    }

    [Fact]
    public void OnlyAFirstWinPaysButEveryWinIsReported() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 10, hints: 0);
        var (player, today) = (GameApp.player, GameApp.levelMgr.CurrentDailyLevel);
        var earlier = Ovx.Queue.Count;
        for (var win = 0; win < 2; win++)
        {
            // A win moves the selection on, so level 10 must be chosen again for the second round,
            // which repeats both wins and may not pay.
            player.SetSelectedLevel(10);
            player.HandleNormalLevelUp(tryPressCount: 5, 4, levelDifficult: 9);
            player.HandleDailyLevelWin(today, 0, tryPressCount: 7, levelDifficult: 16);
            Assert.Equal((2, 1), (BuyHelper.hintCount, HintAnim.Instance.hintCount));
        }

        var reports = Ovx.Queue.Skip(earlier).ToLookup(record => record["e"].Text);
        Assert.Equal(
            [(9, 5, 10), (16, 7, today), (9, 5, 10), (16, 7, today)],
            reports["level_end"].Select(end => (end["v3"].AsInt, end["v7"].AsInt, end["v8"].AsInt)));
        Assert.Equal(
            "2_" + GameApp.levelMgr.GetMainLevelTitle(2), Assert.Single(reports["stage_unlock"])["v1"].Text);
        Assert.Equal(
            GameApp.levelMgr.packs.Select(pack => pack.title),
            GameApp.levelMgr.packs.Select((_, index) => QV_Localization.GetText($"MainLevelN{index + 1}")));
    });

    [Fact]
    public void TheDailyPuzzleFollowsTheLocalDate() => Scenario.Run(driver =>
    {
        var player = Start();
        Assert.Equal((9, 0), Today());
        // The scenario begins at noon, twelve hours before the next puzzle.
        Assert.Equal(12 * 3600, GameUtils.DailySurplusTime());
        player.SaveDailyTopReachedLevel();
        Assert.Equal((9, 1), Today());

        Assert.True(player.isRewardDailyLevel(9));
        var app = new SceneObject("App").Add<BareApp>();
        player.HandleDailyLevelWin(9, 0, 1, 16);
        app.StopAllRoutines(); // The reward's toast has no interface to show in.
        Assert.False(player.isRewardDailyLevel(9));
        driver.Sleep(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Equal((9, 2), Today());
        driver.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal((10, 0), Today());

        // A stored level ahead of today's gives state 4. After 1651 more days the puzzle number is
        // 10 + 1651.
        player.localRecoder.DailyTopReachedLevel = 11;
        Assert.Equal((10, 4), Today());
        driver.Sleep(TimeSpan.FromDays(1651));
        Assert.Equal((1661, 3), Today());

        (int, int) Today() => (player.levelMgr.CurrentDailyLevel, player.GetDailyLevelState());
    });

    [Fact]
    public void AnEventIsRecordedOnlyOnceItsConditionHolds() => Scenario.Run(driver =>
    {
        var asked = 0;
        for (var i = 0; i < 4; i++)
            GameApp.player.ConditionEvent("Seen", () => ++asked == 2);

        // The second question is answered with yes, and the two later calls do not ask again.
        Assert.Equal(2, asked);
        Assert.True(GameApp.player.GetMeData("eventrecorder", "Seen", false));
    });

    [Fact]
    public void PuzzleCodesRoundTripAndBadOnesAreRefused()
    {
        int[] numbers = [.. Enumerable.Range(0, 70), 1 << 30, int.MaxValue];

        Assert.Equal(numbers, numbers.Select(GameUtils.Base10To32).Select(GameUtils.Base32To10));
        Assert.Equal(("RQ", "Q"), (GameUtils.Base10To32(32), GameUtils.Base10To32(-5)));
        // Leading zeros, written Q, do no harm; the small r is refused, and so is a code of eight
        // digits, which is at least 32 to the seventh power and too large for an int.
        Assert.Equal([0, 1, -1, -1], new[] { "", "QQR", "r", "55555555" }.Select(GameUtils.Base32To10));
    }

    private static Player Start()
    {
        QV_Data.AddResourceCategory(GameConst.CATEG_GAME_PARAMS, "Data/gameparams");
        GameApp.levelMgr.Init();
        GameApp.player.InitData(false, null);
        return GameApp.player;
    }

    /// <summary>
    /// Hosts the routine that the daily reward starts, so that the test can stop it.
    /// </summary>
    private sealed class BareApp : QV_BaseGameApp;
}
