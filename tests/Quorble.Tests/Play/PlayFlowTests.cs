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
        Assert.Equal(("", 0), (screen.HintButton(), driver.Board.levelTracker.trySwipeCount));
        driver.TapButton("btn_Hint");
        Assert.Matches("^[a-z]___$", screen.Answers());
        Assert.Equal(("LetterRevealedPrompt", 0), (screen.Prompts(), BuyHelper.hintCount));
        driver.Until(() => screen.Prompts() == "NowSwipePrompt");
        driver.Win(screen);
        driver.TapButton("btn_Next");

        driver.CloseDialog("FinishHTPDialog");
        Assert.Equal(("0", 10, false), (screen.HintButton(), BuyHelper.hintCount, screen.IsInteractable()));
        HashSet<SceneObject> tokens = [];
        driver.Until(() =>
        {
            tokens.UnionWith(screen.hintAnimGo.Children);
            return screen.IsInteractable();
        });
        Assert.Equal((8, "10", 0), (tokens.Count, screen.HintButton(), HintAnim.Instance.hintCount));
        driver.Win(screen);
        Assert.Equal((4, ""), (GameApp.player.TopLevel, screen.Prompts()));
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
            int day = GameApp.levelMgr.CurrentDailyLevel;
            PlayScreen screen = driver.Enter("btn_DailyLevel");
            string tiles = screen.Tiles();

            driver.Sleep(TimeSpan.FromMinutes(3));
            driver.Win(screen);
            Assert.Equal((day, day), (screen.winInfo.SelectedLevel, GameApp.player.DailyTopFinishedLevel));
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
    public void AMissingLevelIsLoggedAndLeadsHome() => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 5);
        QV_Data.GetJsonNode("levels")!.Remove("6");
        PlayScreen screen = driver.Enter("btn_Progress");
        driver.Win(screen);

        // First as the next level on the same screen, then from home.
        foreach (string button in (string[])["btn_Next", "btn_Progress"])
        {
            driver.Logged.Clear();
            driver.TapButton(button);
            driver.Until(() => QV_ViewManager.main.GetCurrScreen() is PlayScreen { currLevelInfo: null });
            driver.WaitForView("HomeScreen");
            Assert.Contains(driver.Logged, entry => entry.Message.Contains("level \"6\" is missing"));
        }

        driver.TapButton("btn_MainLevel");
        driver.WaitForView("MainLevelScreen");
    });
}
