/*
 * Plays through the game's longer routes, from the two lessons of a new player to the end of a
 * pack, the daily puzzle, a shared puzzle and a missing level, and checks where each one leads.
 * The driver taps and swipes as a player would, and waits for a view or a prompt before the next
 * step, since screens and animations take time. Progress is read from GameApp.player, hints from
 * BuyHelper and reports from Ovx. Several tests reuse the same PlayScreen for the following level,
 * so state left over from the previous board would show up here.
 */
namespace Quorble.Tests;

public class PlayFlowTests
{
    [Fact]
    public void ANewPlayerIsTaughtTwoLevelsAndGetsTenHintsOnTheThird() => Scenario.Run(driver =>
    {
        driver.StartGame();
        var screen = driver.WaitForView<PlayScreen>();
        driver.Until(() => driver.Board.m_MaskLayer.ActiveSelf);
        Assert.Equal("TutorialPrompt", screen.Prompts());
        Assert.EndsWith(screen.currLevelInfo!.words[0], screen.m_TutorialBarText!.Value);
        driver.Win(screen);
        driver.TapButton("btn_Next");

        // The board stays behind the mask until the hint, which is free, has been used.
        driver.Until(() => screen.Prompts() == "UseHintPrompt");
        driver.Swipe((0, 0), (0, 1));
        // The swipe under the mask must not count as a try, and the button shows no number while
        // the hint is free.
        Assert.Equal(("", 0), (screen.HintButton(), driver.Board.levelTracker.trySwipeCount));
        driver.TapButton("btn_Hint");
        // One letter of the four is revealed and the rest stay blank.
        Assert.Matches("^[a-z]___$", screen.Answers());
        Assert.Equal(("LetterRevealedPrompt", 0), (screen.Prompts(), BuyHelper.hintCount));
        driver.Until(() => screen.Prompts() == "NowSwipePrompt");
        driver.Win(screen);
        driver.TapButton("btn_Next");

        driver.CloseDialog("FinishHTPDialog");
        // The ten hints are credited at once, while the button still reads 0 and the screen takes
        // no input until the tokens have flown.
        Assert.Equal(("0", 10, false), (screen.HintButton(), BuyHelper.hintCount, screen.IsInteractable()));
        HashSet<SceneObject> tokens = [];
        driver.Until(() =>
        {
            // Tokens need not all be present in the same frame, so they are collected until the
            // screen takes input again; eight different ones are expected.
            tokens.UnionWith(screen.hintAnimGo.Children);
            return screen.IsInteractable();
        });
        Assert.Equal((8, "10", 0), (tokens.Count, screen.HintButton(), HintAnim.Instance.hintCount));
        driver.Win(screen);
        Assert.Equal((4, ""), (GameApp.player.TopLevel, screen.Prompts()));
        Assert.Equal(
            ["howtoplay", "howtousehint"],
            Ovx.Queue.Where(record => record["e"].Text == "tour").Select(record => record["v1"].Text));
    });

    [Fact]
    public void TheEndOfAPackLeadsOverItsScreenToALargerBoardAndItsReward() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 10, hints: 4);
        driver.Enter("btn_Progress");
        driver.SolveBoard();
        driver.WaitForView("WinMainLevelScreen");
        driver.TapButton("btn_NextPack");
        driver.CloseDialog("SizeMentionDialog");

        var screen = driver.WaitForView<PlayScreen>();
        // The four hints plus the pack's reward of one make 5.
        Assert.Equal((11, 3, "5"), (GameApp.player.SelectedLevel, driver.Board.mapSize, screen.HintButton()));
        driver.TapButton("btn_Back");
        driver.WaitForView("SubLevelScreen");
    });

    [Fact]
    public void TheLastLevelLeadsToTheEndOfTheGame() => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 3);
        GameApp.player.localRecoder.Level = GameApp.levelMgr.levelCount;
        driver.Enter("btn_Progress");
        driver.SolveBoard();
        driver.WaitForView("FinishGameScreen");
    });

    [Fact]
    public void ADailyPuzzlePlayedAcrossMidnightKeepsItsNumber() => Scenario.Run(
        new ScenarioOptions { Start = new(2026, 12, 10, 23, 58, 0, TimeSpan.Zero) },
        driver =>
        {
            driver.StartPastLessons(topLevel: 30);
            var day = GameApp.levelMgr.CurrentDailyLevel;
            var screen = driver.Enter("btn_DailyLevel");
            var tiles = screen.Tiles();

            // Three minutes from 23:58 lead to 00:01 of the next day, with the puzzle still open.
            driver.Sleep(TimeSpan.FromMinutes(3));
            driver.Win(screen);
            Assert.Equal((day, day), (screen.winInfo.SelectedLevel, GameApp.player.DailyTopFinishedLevel));
            // The win is stored under the day on which the puzzle was opened, leaving the new
            // day's puzzle unplayed.
            Assert.Equal((true, false), (HasRecord(day), HasRecord(day + 1)));

            driver.TapButton("btn_Puzzle");
            driver.WaitForBoard();
            Assert.NotEqual(tiles, screen.Tiles());
            driver.Win(screen);
            Assert.Equal(day + 1, GameApp.player.DailyTopFinishedLevel);
            driver.Back();
            driver.WaitForView("HomeScreen");

            static bool HasRecord(int day) => QV_Data.GetString(GameConst.DailyRecorder, $"{day}", "") != "";
        });

    [Fact]
    public void TheBackKeyInTheMiddleOfTheHintLessonLeavesNobodyStuck() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 2);
        var screen = driver.WaitForView<PlayScreen>();
        driver.Until(() => screen.Prompts() == "UseHintPrompt");
        driver.TapButton("btn_Hint");
        // Half a second after the hint the lesson has not been completed; going back at that point
        // must still leave the screen.
        driver.Seconds(0.5);
        driver.Back();
        driver.WaitForView("SubLevelScreen");
    });

    [Fact]
    public void AWelcomeHoldsTheTutorialBackUntilItIsClosed() => Scenario.Run(driver =>
    {
        driver.StartGame();
        var screen = driver.WaitForView<PlayScreen>();
        driver.Until(() => screen.Prompts() == "TutorialPrompt");
        // The prompt that start-up opened is closed first, so that the one awaited at the end can
        // come from the call below.
        screen.m_TutorialPrompt!.CloseNow();

        screen.WelcomeThenStartTutorial();
        driver.WaitForView<WelcomeDialog>();
        Assert.Equal("", screen.Prompts());
        driver.Back();
        driver.Until(() => screen.Prompts() == "TutorialPrompt");
    });

    [Fact]
    public void ASharedPuzzleLeadsHomeWithOrWithoutItsWinView() => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 5);
        // Mode and puzzle have to be set before the play screen is opened, because it chooses its
        // level from them.
        GameApp.Mode = GameMode.Fetched;
        GameApp.player.fetchedPuzzle = new LevelInfo(GameApp.levelMgr.GetLevelInfo("levels", 4), 4);

        driver.Win(Open("abc"));
        Assert.Empty(driver.BadTexts());
        driver.TapButton("btn_CloseDialog");
        driver.WaitForView("HomeScreen");

        Open("abd").AddWinView("NoSuchView", null, null);
        driver.WaitForView("HomeScreen");
        // A win view that cannot be built is logged, and the player is taken home instead of being
        // left on a finished board.
        Assert.Contains(driver.Logged, entry => entry.Message.Contains("\"NoSuchView\" has no template"));
        // Shared puzzles do not advance the player's own progress.
        Assert.Equal(5, GameApp.player.TopLevel);

        PlayScreen Open(string id)
        {
            GameApp.player.fetchedPuzzleID = id;
            QV_ViewManager.main.GetCurrScreen()!.ChangeScreen("PlayScreen", QV_UIView.SCREEN_FORWARD);
            var screen = driver.WaitForView<PlayScreen>();
            driver.WaitForBoard();
            return screen;
        }
    });

    [Fact]
    public void ALevelIsReportedAndItsWinOffersAnAd() => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 25);
        QV_Data.SetInt("appparams", "ovx_debug", 1);
        QV_Data.SetInt("appparams", "as_levelend", 1);
        driver.Enter("btn_Progress");
        // Single also fails if the trail is reported twice. Its ten opening brackets are counted
        // as entries.
        var trail = QV_Ovx_Uploader.Queue.Single(record => record["e"].Text == "game_debug")["vt"].Text;
        Assert.Equal(10, trail.Count(character => character == '['));

        driver.Seconds(60);
        driver.SolveBoard();
        driver.TapButton("Close");
        driver.TapButton("btn_Next");
        driver.WaitForBoard();
        // The second level is left unsolved, and leaving it must still report a level_end.
        driver.Back();
        driver.WaitForView("SubLevelScreen");

        Assert.Equal(
            ["level_begin", "level_end", "level_begin", "level_end"],
            Ovx.Names.Split(' ').Where(name => name.StartsWith("level_", StringComparison.Ordinal)));
    });

    [Fact]
    public void AMissingLevelIsLoggedAndLeadsHome() => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 5);
        // Level 5 stays playable; the gap is met when the game moves on to 6.
        QV_Data.GetJsonNode("levels")!.Remove("6");
        var screen = driver.Enter("btn_Progress");
        driver.Win(screen);

        // First as the next level on the same screen, then from home.
        foreach (var button in (string[])["btn_Next", "btn_Progress"])
        {
            // Cleared in each round, so that the second cannot pass on the first one's message.
            driver.Logged.Clear();
            driver.TapButton(button);
            // The play screen is reached without a level before the game turns back home, so this
            // state is awaited first.
            driver.Until(() => QV_ViewManager.main.GetCurrScreen() is PlayScreen { currLevelInfo: null });
            driver.WaitForView("HomeScreen");
            Assert.Contains(driver.Logged, entry => entry.Message.Contains("level \"6\" is missing"));
        }

        // Home must still react after two failed openings.
        driver.TapButton("btn_MainLevel");
        driver.WaitForView("MainLevelScreen");
    });
}
