/*
 * Plays levels to their end and checks the views that follow a win: the ordinary win dialog, the
 * end of a pack, the end of the game and the daily puzzle's countdown. StartAt brings the driver
 * to a ready board, and Win solves it and returns the dialog once it takes input, so the tests can
 * read its texts at once. The pack tests rely on packs ending at levels such as 10 and 40. The
 * daily test also depends on the scenario's start time, because it moves the clock across the end
 * of the day.
 */
namespace Quorble.Tests;

public class WinViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinShowsTheProgressAndTheLastOfAPackLeadsToTheNextPack(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            StartAt(driver, level: 9);
            var win = Win<WinLevelDialog>(driver);
            // Level 9 is the ninth of a pack of ten, hence 90%.
            Assert.Equal(("90% of Seedling solved", "Score 80"), (win.m_InfoText.Value, win.m_ScoreText!.Value));
            driver.TapButton("btn_Share");
            driver.Until(() => driver.Host.Clipboard.Contains("#quorble"));

            driver.TapButton("btn_Next");
            driver.Until(() => !win.IsAlive());
            driver.WaitForBoard();
            driver.SolveBoard();
            var pack = driver.WaitForView<WinMainLevelScreen>();
            Assert.Equal(
                ("Seedling complete!", "+1 hint", "Meadow"),
                (pack.m_PackNameText.Value, pack.m_BonuesText!.Value, pack.m_NextPackNameText!.Value));
            Assert.Empty(driver.BadTexts());

            driver.Back();
            driver.Until(() => QV_ViewManager.main.GetCurrScreenName() == "PlayScreen");
            // Going back from the pack screen still moves on: level 10 closed the pack, so 11 is
            // the first of the next.
            Assert.Equal(11, GameApp.player.SelectedLevel);
        });

    [Fact]
    public void TheWinThatFinishesAPackIgnoresTheBackKeyWhileItWaitsAndClosesOnce() => Scenario.Run(driver =>
    {
        StartAt(driver, level: 10);
        driver.SolveBoard();
        driver.Until(() => Scenes.FindComponent<WinLevelDialog>() is not null);
        var win = Scenes.FindComponent<WinLevelDialog>()!;
        win.m_WaitTime = 1;
        List<int> closes = [];
        // The listener is added before any key is pressed, so that a second close would show up as
        // a second entry.
        win.onBeginClose.AddListener(closes.Add);

        var tookInput = false;
        while (closes.Count == 0)
        {
            // Sampled before every key press, so a single moment in which the dialog takes input
            // is enough to fail the test.
            tookInput |= win.IsInteractable();
            driver.PressKey(Key.Escape);
        }

        driver.WaitForView<WinMainLevelScreen>();
        Assert.False(tookInput);
        Assert.Equal([0], closes);
    });

    [Fact]
    public void AReplayShowsTheWholeScoreAndHidesTheBoardBehindTheBackdrop() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 15);
        // Level 10 ends a pack, but with the top level at 15 it is a replay, so the ordinary
        // dialog with its next button is expected instead of the pack screen.
        GameApp.player.SetSelectedLevel(10);
        QV_ViewManager.main.GetCurrScreen()!.ChangeScreen("PlayScreen", QV_UIView.SCREEN_FORWARD);
        driver.WaitForBoard();
        var win = Win<WinLevelDialog>(driver);
        Assert.Equal(("Solved once more", "Score 180"), (win.m_InfoText.Value, win.m_ScoreText!.Value));
        Assert.True(win.m_NextBtn.ActiveSelf);

        var hintButton = driver.Board.m_HintBtn!.WorldRect.Center;
        // Compares the button's place with a point at the same height far to the left. Nearly
        // equal red values mean that the button does not shine through the backdrop.
        Assert.Equal(driver.ColorAt(hintButton with { X = -530 }).R, driver.ColorAt(hintButton).R, 0.02f);
    });

    [Fact]
    public void APromptThatIsDueComesBeforeTheNextPack() => Scenario.Run(driver =>
    {
        StartAt(driver, level: 40);
        driver.SolveBoard();
        driver.TapButton("btn_NextPack");
        driver.WaitForView("QuestionnaireDialog");
        driver.Back();
        driver.Until(() => QV_ViewManager.main.GetCurrScreenName() == "PlayScreen");
    });

    [Fact]
    public void TheLastLevelEndsTheGameAndLeadsHomeAfterThePrompt() => Scenario.Run(driver =>
    {
        StartAt(driver, level: 580);
        driver.SolveBoard();
        driver.WaitForView<FinishGameScreen>();
        Assert.Empty(driver.BadTexts());
        driver.TapButton("btn_AfterFinish");
        driver.WaitForView("QuestionnaireDialog");
        driver.Back();
        Assert.Equal("Crown - 20", driver.WaitForView<HomeScreen>().progressText!.Value);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDailyOffersAVideoThenCountsDownThenOffersTheNewPuzzle(bool tablet) => Scenario.Run(
        new ScenarioOptions { Start = new(2026, 12, 10, 1, 0, 0, TimeSpan.Zero), Tablet = tablet },
        driver =>
        {
            driver.StartGame(topLevel: 30);
            driver.TapButton("btn_DailyLevel");
            driver.WaitForBoard();
            var daily = Win<FinishDailyDialog>(driver);
            Assert.False(daily.m_TimeText.SceneObject.ActiveSelf);

            // The dialog names the reward once, the video's offer does not read as the same reward, and the reward's
            // notice stays where it leaves the headline readable.
            var headline = daily.m_GradeText!.SceneObject;
            var noticed = false;
            // Fifty steps of 0.1 seconds watch the dialog for five seconds, long enough to catch a
            // notice that comes and goes.
            for (var step = 0; step < 50; step++, driver.Seconds(0.1))
            {
                var told = daily.SceneObject.GetAllInChildren<Text>().Select(text => text.Value)
                    .Where(value => value.Contains("hint", StringComparison.Ordinal));
                Assert.Equal(["+1 hint", "1 more hint"], told.Order());
                foreach (var toast in Scenes.FindComponents<StandardMessage>())
                {
                    // A notice without a landing place is skipped; the noticed flag keeps the test
                    // from passing when none was ever measured.
                    if (toast.MessageBar.Get<KeptClear>()?.Landing is not { } landing)
                        continue;
                    noticed = true;
                    Assert.False(landing.Overlaps(headline.WorldRect), $"{landing} over {headline.WorldRect}");
                }
            }
            Assert.True(noticed);
            driver.TapButton("btn_WatchAd");
            driver.TapButton("Close");
            driver.Until(() => daily.m_TimeText.SceneObject.ActiveSelf);
            Assert.True(QV_Data.GetBool("dailyrecorder", "Daily9AdWatched", false));

            // Early in the day, where rounding would let the countdown run ahead of the clock.
            driver.Seconds(20);
            // The label may have been written just before or after the clock is read here, so one
            // second either way is accepted. The last eight characters are the hh:mm:ss part.
            Assert.Contains(
                daily.m_TimeText.Value[^8..],
                new[] { -1, 0, 1 }.Select(off => FinishDailyDialog.getTime(GameUtils.DailySurplusTime() + off)));

            // Returning eight seconds before the day ends leaves a single digit on the countdown;
            // the nine seconds that follow cross midnight and bring up the puzzle button.
            driver.LeaveFor(TimeSpan.FromSeconds(GameUtils.DailySurplusTime() - 8));
            driver.Frames(5);
            Assert.StartsWith("Next in 00:00:0", daily.m_TimeText.Value);
            driver.Seconds(9);
            driver.TapButton("btn_Puzzle");
            driver.Until(() => !daily.IsAlive());
            driver.WaitForBoard();
            Assert.Equal(10, GameApp.player.selectedDailyLevel);
        });

    private static void StartAt(Driver driver, int level)
    {
        driver.StartGame(level);
        driver.TapButton("btn_Progress");
        driver.WaitForBoard();
    }

    private static TView Win<TView>(Driver driver) where TView : QV_DialogView
    {
        driver.SolveBoard();
        // Comparing with true also covers the time before the view exists, when the left side is
        // null.
        driver.Until(() => Scenes.FindComponent<TView>()?.IsInteractable() == true);
        Assert.Empty(driver.BadTexts());
        return Scenes.FindComponent<TView>()!;
    }
}
