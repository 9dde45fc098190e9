/*
 * Plays the whole game as one player, from the first start to the finish, in several sittings on
 * the same folder. Each sitting launches the game two days after the last, plays, and checks that
 * no error was logged. PlayThrough alternates between ReachBoard, which finds the way to the next
 * board, and solving it, up to a given level. Some sittings add a daily puzzle, a level left half
 * done, a kill or a comparison of memory.
 */
namespace Quorble.Tests;

/// <summary>Runs alone, because it weighs the whole process's memory.</summary>
[Trait("Category", "Long")]
[Collection(nameof(PlaythroughTests))]
[CollectionDefinition(nameof(PlaythroughTests), DisableParallelization = true)]
public class PlaythroughTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int LastLevel = 580;

    /// <summary>
    /// The order is a preference: ReachBoard taps the first one that can be reached.
    /// </summary>
    private static readonly string[] s_waysOn =
        ["btn_Ok", "btn_Next", "btn_NextPack", "btn_AfterFinishDaily", "btn_Progress"];

    [Fact]
    public void ANewPlayerPlaysFromThePrivacyPanelToTheEndOfTheGame()
    {
        using var folder = new TempFolder();
        var evening = new DateTimeOffset(2026, 12, 10, 20, 0, 0, TimeSpan.Zero);
        // The assignment inside the options moves the shared clock on, so each sitting starts at
        // 20:00, two days after the one before.
        void Sitting(Action<Driver> play) => Scenario.Run(
            new ScenarioOptions { Folder = folder, Start = evening = evening.AddDays(2) },
            driver =>
            {
                driver.Launch();
                play(driver);
                Assert.DoesNotContain(driver.Logged, entry => entry.Level == LogLevel.Error);
            });

        Sitting(driver => PlayThrough(driver, 2));
        Sitting(driver => PlayThrough(driver, 21));
        foreach (var goal in (int[])[30, 57, 200, 420])
        {
            Sitting(driver =>
            {
                // Starting at 20:00, the five hours away in the sitting for level 57 end at about
                // 01:00 the next day.
                PlayDaily(driver, acrossMidnight: goal == 57);
                PlayThrough(driver, goal);

                // The next sitting finds this level begun.
                ReachBoard(driver);
                // After goal 30, for example, level 31 is left with one word found, and the next
                // sitting must carry on from there.
                driver.TraceWord(Driver.OpenWords(driver.Board)[0]);
                if (goal == 200)
                    driver.Kill();
            });
        }

        Sitting(driver =>
        {
            PlayThrough(driver, 445);
            var before = Weigh(driver);
            PlayThrough(driver, 565);
            var after = Weigh(driver);
            output.WriteLine($"Before and after 120 levels: {before}, {after}");
            // The margins are for all 120 levels together: a single object left behind by each
            // level would add 120 and fail, and the bytes allow about 8,300 a level.
            Assert.InRange(after.Objects, 0, before.Objects + 20);
            Assert.InRange(after.Bytes, 0, before.Bytes + 1_000_000);

            PlayThrough(driver, LastLevel);
            driver.WaitForView<FinishGameScreen>();
        });
        // A finished game must still start, and must remember that it is finished.
        Sitting(driver =>
        {
            driver.WaitForView<HomeScreen>();
            Assert.True(GameApp.player.IsGameFinished());
        });
    }

    /// <summary>
    /// Plays at least one board and stops after solving lastLevel: a player at level 3 with a goal
    /// of 21 solves 3 to 21.
    /// </summary>
    private static void PlayThrough(Driver driver, int lastLevel)
    {
        int level;
        do
        {
            ReachBoard(driver);
            level = GameApp.player.SelectedLevel;
            Assert.Equal(GameApp.player.TopLevel, level);
            Assert.Empty(driver.BadTexts());
            driver.SolveBoard();
            // The second condition is for the last level, which ends the game.
            Assert.True(GameApp.player.TopLevel == level + 1 || GameApp.player.IsGameFinished());
        }
        while (level < lastLevel);
    }

    private static void PlayDaily(Driver driver, bool acrossMidnight)
    {
        driver.WaitForView<HomeScreen>();
        // Taken before play, because the puzzle must count for the day on which it was begun, even
        // when it is solved after midnight.
        var today = GameApp.levelMgr.CurrentDailyLevel;
        var hints = BuyHelper.hintCount;
        driver.TapButton("btn_DailyLevel");
        ReachBoard(driver);
        // One word is found before leaving, so that midnight passes over a puzzle already begun.
        driver.TraceWord(Driver.OpenWords(driver.Board)[0]);
        if (acrossMidnight)
            driver.LeaveFor(TimeSpan.FromHours(5));
        driver.SolveBoard();
        driver.TapButton("btn_AfterFinishDaily");
        driver.WaitForView<HomeScreen>();
        Assert.Equal((today, hints + 1), (GameApp.player.DailyTopFinishedLevel, BuyHelper.hintCount));
    }

    /// <summary>Takes the way on from whatever shows, and dismisses every prompt, until a board wants a word.</summary>
    private static void ReachBoard(Driver driver)
    {
        // Counted in looks of half a second, so about 30 seconds of game time without a playable
        // board fail the test.
        const int Patience = 60;

        // Twice in a row, because a prompt can follow a moment after the board.
        for (int looks = 0, calmLooks = 0; calmLooks < 2; looks++)
        {
            driver.Seconds(0.5);
            var top = Scenes.FindComponent<QV_ViewManager>()?.GetCurrScreenOrDialog();
            Assert.True(looks < Patience, $"No way on from {top?.viewName}.");
            var prompts = (top as PlayScreen)?.Prompts();
            // A board wants a word only if it takes input, has words left and shows neither of the
            // two prompts that ask for something else first.
            var playing =
                top is PlayScreen { coreController: var board } && board.IsInteractable() && !board.IsAllWordRight()
                && prompts is not ("UseHintPrompt" or "LetterRevealedPrompt");
            // Any look that finds something else starts the count again.
            calmLooks = playing ? calmLooks + 1 : 0;
            // A dialog is dismissed first, as it lies on top of the buttons that the other
            // branches tap.
            if (top is QV_DialogView)
                driver.Back();
            else if (prompts == "UseHintPrompt")
                driver.TapButton("btn_Hint");
            else if (s_waysOn.Select(driver.Reachable).FirstOrDefault(button => button is not null) is { } wayOn)
                driver.Tap(wayOn);
        }
    }

    /// <summary>
    /// Both weights are taken on a freshly reached board, so that they compare like with like. The
    /// log is checked before it is cleared, because the check at the end of the sitting no longer
    /// sees those entries. Clearing and trimming keep the log's own growth out of the bytes, and
    /// the forced collection leaves out garbage.
    /// </summary>
    private static (int Objects, long Bytes) Weigh(Driver driver)
    {
        ReachBoard(driver);
        Assert.DoesNotContain(driver.Logged, entry => entry.Level == LogLevel.Error);
        driver.Logged.Clear();
        driver.Logged.TrimExcess();
        return (Scenes.Roots.Sum(
            root => root.SelfAndDescendants().Count()), GC.GetTotalMemory(forceFullCollection: true));
    }
}
