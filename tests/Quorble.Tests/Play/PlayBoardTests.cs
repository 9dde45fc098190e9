/*
 * Drives the play screen with real presses and swipes and checks how the board answers: colours,
 * clue and word texts, prompts, help dialogs, sparks, the banner and the hidden button. A test
 * usually starts past the lessons, picks a level through the player's localRecoder and then enters
 * the board, in that order, because the level is read on entry. The helpers at the end search the
 * level data for a board that a correct word can leave unsolvable. They work on maps of their own
 * and do not touch the board on screen.
 */
namespace Quorble.Tests;

public class PlayBoardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLongestClueShowsAndAPressedTileChangesInTheNextFrame(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            driver.StartPastLessons(topLevel: 3);
            var levels = GameApp.levelMgr;
            // The level with the longest clue is the worst case for fitting the title, and is
            // looked up so that the test follows changes in the level data.
            var level = Enumerable.Range(1, levels.levelCount)
                .MaxBy(number => new LevelInfo(levels.GetLevelInfo("levels", number), number).trace!.Length);
            GameApp.player.localRecoder.Level = level;
            var screen = driver.Enter("btn_Progress");
            driver.Seconds(1);
            Assert.Equal(screen.currLevelInfo!.trace, screen.m_TitleText.Value);
            Assert.Matches(@"^Estimated solve rate \d+\.\d\d%$", screen.m_SolvedText!.Value);
            Assert.Empty(driver.BadTexts());

            var tile = driver.Board.FindCharBtn(0, 0)!.SceneObject.WorldRect;
            // 0.36 of the width left of the centre is still inside the tile, whose edge is at 0.5,
            // but clear of the letter.
            var besideLetter = tile.Center - new Vector2(tile.Width * 0.36f, 0);
            var atRest = driver.ColorAt(besideLetter);
            driver.Press(tile.Center);
            // No time is passed between the press and this reading, so a colour that fades in
            // slowly would fail.
            Assert.True(atRest.B - driver.ColorAt(besideLetter).B > 0.05f);
            Assert.Equal(screen.Tiles()[..1], screen.m_WordText!.Value);

            // A long trace loses its middle; once let go, it fades.
            screen.m_TitleMaxiLength = 4;
            driver.DragOver((0, 1), (1, 1), (1, 0), (2, 0));
            // Read while the trace is still held. With five letters such as ABCDE and a limit of
            // 4, the text becomes A...DE.
            var traced = driver.Board.pressedString;
            driver.Release();
            Assert.Equal($"{traced[0]}...{traced[3..]}", screen.m_WordText.Value);
            driver.Seconds(2.2);
            Assert.Equal("", screen.m_WordText.Value);
        });

    [Fact]
    public void AStuckBoardAsksForAReloadAlsoAfterARestart()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            driver.StartPastLessons(topLevel: 3, hints: 2);
            (GameApp.player.localRecoder.Level, var path) = FirstDeadEnd();
            // The chosen level is saved so that the second run in the same folder comes back to
            // it.
            GameApp.player.SaveRecoderToLocal();
            var screen = driver.Enter("btn_Progress");
            driver.TapButton("btn_Hint");
            driver.Swipe(path.Select(cell => (cell.x, cell.y)));
            driver.Until(() => screen.Prompts() == "StuckPrompt");
            // Tiles and answers go into the shared folder, since nothing held in memory reaches
            // the second run.
            Storage.Data.WriteText("seen", screen.Tiles() + screen.Answers());
            driver.Kill();
        });
        Scenario.Run(folder, driver =>
        {
            var screen = driver.Play();
            Assert.Equal(Storage.Data.ReadText("seen"), screen.Tiles() + screen.Answers());
            // The prompt itself does not return after the restart, and one of the two hints is
            // gone. The turning reload arrow is what still asks for a reload.
            Assert.Equal(("", "1"), (screen.Prompts(), screen.HintButton()));
            var arrow = screen.m_ReloadButton.Get<RotationAnim>()!.m_Target;
            driver.Until(() => arrow.LocalEulerAngles.Z != 0, seconds: 1);

            driver.TapButton("btn_Reload");
            driver.Seconds(1);
            // A reload restores the level's own tile order and brings the arrow back to rest.
            Assert.Equal((screen.currLevelInfo!.queue, 0f), (screen.Tiles(), arrow.LocalEulerAngles.Z));
            driver.SolveBoard();
        });
    }

    [Fact]
    public void APlayerWhoGetsNowhereIsHelpedUntilTheyAskNotToBe() => Scenario.Run(driver =>
    {
        var screen = driver.Play(topLevel: 5);
        var tiles = screen.Tiles();
        (int, int)[] tooShort = [(0, 0), (0, 1)];
        (int, int)[] wrong = [(0, 0), (0, 1), (1, 0), (1, 1)];
        // If the tiles read in order already spell the answer, as STOP would for STOP, tracing
        // them would win the level; traced backwards they give POTS.
        if (screen.currLevelInfo!.words[0] == tiles)
            Array.Reverse(wrong);

        Thrice((0, 0));
        driver.CloseDialog("SwipeDialog");

        Thrice(tooShort);
        Assert.StartsWith(tiles[..2] + " has", driver.WaitForView<AnsLenErrorDialog>().InfoText.Value);
        Assert.Empty(driver.BadTexts());
        driver.TapButton("Toggle");
        driver.TapButton("btn_CloseDialog");
        // After the toggle, three more short swipes must open nothing, while the dialog for wrong
        // answers, whose toggle was not touched, keeps coming back below.
        Thrice(tooShort);
        Assert.Equal(0, QV_ViewManager.main.GetDialogCount());

        for (var round = 0; round < 2; round++)
        {
            Thrice(wrong);
            driver.CloseDialog("AnswerErrorDialog");
        }

        void Thrice(params (int, int)[] cells)
        {
            for (var i = 0; i < 3; i++)
                driver.Swipe(cells);
        }
    });

    [Fact]
    public void SparksComeFromTheLettersOfAWordWithPunctuation() => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 5);
        var level = GameApp.levelMgr.GetLevelInfo("levels", 5);
        (level["s"], level["q"]) = ("DON'T", "DONT");
        var screen = driver.Enter("btn_Progress");
        HashSet<float> sparks = [];

        driver.Swipe((0, 0), (0, 1), (1, 0), (1, 1));
        for (var frame = 0; frame < 45; frame++)
        {
            driver.Frames();
            // Emitters come and go over the 45 frames, so their rounded x positions are gathered
            // in a set, which also absorbs repeats from one frame to the next.
            sparks.UnionWith(Emitters().Select(emitter => MathF.Round(emitter.SceneObject.Position.X)));
        }

        List<AnswerBox> boxes = [];
        driver.Board.GetAnswerBoxes(0, boxes);
        Assert.Equal(boxes.Select(box => MathF.Round(box.SceneObject.Position.X)), sparks.Order());
        driver.Until(() => !Emitters().Any(), seconds: 1);

        IEnumerable<ParticleEmitter> Emitters() =>
            screen.SceneObject.Children.Select(child => child.Get<ParticleEmitter>()).OfType<ParticleEmitter>();
    });

    [Theory]
    [InlineData(30, true)]
    [InlineData(300, false)]
    public void TheBannerShowsOnlyBelowASmallBoard(int level, bool shows) => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 3);
        QV_Data.SetInt("appparams", "ab_default", 1);
        GameApp.player.localRecoder.Level = level;
        var screen = driver.Enter("btn_Progress");
        driver.Seconds(2);

        // A visible banner lifts the lower edge of the screen by 150; without it the edge stays at
        // 0.
        Assert.Equal((shows, shows ? 150f : 0f), (QV_AdsUtils.IsADBannerAlreadyShow(), screen.SceneObject.OffsetMin.Y));
        Assert.True(driver.Board.answerBoxes[^1].SceneObject.WorldRect.Min.Y > screen.btns.WorldRect.Max.Y);
    });

    [Fact]
    public void TheHiddenEntryWantsThirtyTapsInFifteenSeconds() => Scenario.Run(driver =>
    {
        var screen = driver.Play(topLevel: 5);
        Assert.Equal(10, screen.logsList.Count);
        // The 29 taps are too old to count after the pause. The next thirty are still not enough,
        // and the one after them reveals the button.
        Tap(29);
        driver.Seconds(15);
        Tap(30);
        Assert.False(screen.CheatBtn!.ActiveSelf);
        Tap(1);
        Assert.True(screen.CheatBtn.ActiveSelf);

        driver.Tap("btn_OneKey");
        // The button has no effect on progress until the flag below is set. Then it wins level 5,
        // and solving level 6 by hand makes the top level 7.
        Assert.Equal(5, GameApp.player.TopLevel);
        GameApp.player._one_key_test = true;
        driver.Tap("btn_OneKey");
        driver.Until(() => screen.winView?.IsInteractable() == true);
        driver.Back();
        driver.SolveBoard();
        Assert.Equal(7, GameApp.player.TopLevel);

        void Tap(int times)
        {
            for (var i = 0; i < times; i++)
                driver.Tap("btn_Cheat");
        }
    });

    /// <summary>The first level in which a right word leaves no other to trace, and the path of that word.</summary>
    private static (int Level, List<CharVector2> Path) FirstDeadEnd() => (
        from number in Enumerable.Range(11, 50)
        let level = new LevelInfo(GameApp.levelMgr.GetLevelInfo("levels", number), number)
        from word in level.words
        from path in PathsOf(level, word)
        where IsDeadEnd(level, word, path)
        select (number, path)).First();

    private static List<List<CharVector2>> PathsOf(LevelInfo level, string word)
    {
        var map = BoardRules.ToMap(level.queue, level.mapSize);
        LevelFactory.GetWordSolutionEntrance(out var paths, word, map, level.mapSize, level.arrayType);
        return paths;
    }

    private static bool IsDeadEnd(LevelInfo level, string word, List<CharVector2> path)
    {
        // RemoveWord changes the map it is given, so a fresh one is built here for each path
        // tried.
        var map = BoardRules.ToMap(level.queue, level.mapSize);
        LevelFactory.RemoveWord(path, map, level.mapSize);
        return LevelFactory.ifMapStuck(map, level.mapSize, level.words.Except([word]), level.arrayType);
    }
}
