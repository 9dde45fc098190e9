/*
 * Plays whole boards through a simulated pointer and compares the visible tiles, the answer boxes
 * and the stored record with what the moves should leave. Scenario.Run supplies the driver, a
 * BoardRig builds the board and opens a level on it, and the driver then drags, traces words or
 * lets frames pass. Cells are (row, column) from the bottom left, so on PlantBird (0, 0) is P and
 * (2, 2) is D. Animations need frames to finish, so the waits before asserts matter.
 */
using SkiaSharp;
using static Quorble.Tests.BoardRig;

namespace Quorble.Tests;

public class BoardPlayTests
{
    [Fact]
    public void ATraceGrowsOverNeighboursAndStepsBack() => Scenario.Run(driver =>
    {
        var core = new BoardRig(driver).Open(PlantBird).Core;
        List<int> sounds = [];
        core.charPressedSoundAction = sounds.Add;

        driver.DragOver((0, 0), (1, 0), (1, 1), (0, 1));
        Assert.Equal("PLNB", core.pressedString);
        driver.DragOver((0, 0));
        Assert.Equal("PLNB", core.pressedString);
        driver.DragOver((0, 1), (1, 1), (1, 0));
        Assert.Equal("PL", core.pressedString);
        // The sound number is the index of the last tile held: 0 to 3 while PLNB grows, then 2 and
        // 1 as B and N are given up. The drag to P in between adds none, as P is not the tile just
        // before B.
        Assert.Equal([0, 1, 2, 3, 2, 1], sounds);
        Assert.Equal(CharButton.State.Normal, core.FindCharBtn(1, 1)!.currState);

        core.OnCharBtnPointerEnter(core.charItemMap[1, 2]);
        core.onlySwipeForward = true;
        driver.DragOver((0, 0));
        Assert.Equal("PL", core.pressedString);
        core.onlySwipeForward = false;

        driver.Release();
        Assert.Equal(("", 1), (core.pressedString, core.levelTracker.trySwipeCount));
        var wrong = core.FindCharBtn(1, 0)!;
        Assert.Equal(CharButton.State.WrongWord, wrong.currState);

        // Neither touching a tile that was wrong before, nor stepping back from it, flashes it again.
        driver.Seconds(1);
        driver.DragOver((0, 0), (1, 0));
        driver.Frames(2);
        Assert.Equal(0, wrong.m_WrongWordImg.Color.A);
        driver.DragOver((0, 0));
        Assert.Equal(CharButton.State.Normal, wrong.currState);

        GameLoop.SetFocus(false);
        driver.Frames(2);
        Assert.Empty(core.pressedButtons);
    });

    [Fact]
    public void ADiagonalSwipeMayStrayAFifthOfATile() => Scenario.Run(driver =>
    {
        var core = new BoardRig(driver).Open(PlantBird).Core;
        // Shifted sideways, the midpoint of the diagonal lies on the border of B and N, so a hit
        // area as wide as the tile could spell PBND.
        var stray = new Vector2(0.2f * core.charButtons[0].preferredWidth, 0);

        driver.DragOver((0, 0));
        driver.MoveTo((driver.TileCenter(0, 0) + driver.TileCenter(1, 1)) / 2 + stray);
        driver.MoveTo(driver.TileCenter(1, 1) + stray);
        driver.DragOver((2, 2));

        Assert.Equal("PND", core.pressedString);
    });

    [Fact]
    public void RepeatedMistakesAskForHelp() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);

        // Fourteen traces give only three events. The rig reads pressedString inside its
        // listeners, so the texts PL and PLAN also show that the event comes before the trace is
        // cleared.
        foreach (var text in "P P P P PL PL PL PL PLAN PLAN P PLAN PLAN PLAN".Split(' '))
            driver.TraceWord(text);

        Assert.Equal(["taps", "out PL", "in PLAN"], rig.Events);
    });

    [Fact]
    public void FoundWordsFlyToTheirBoxesAndTheRestFalls() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);
        var core = rig.Core;
        // A box may open only when a flying tile has reached it, tested as less than one unit away
        // at the moment of the event.
        core.onLetterRevealed.AddListener((word, letter) =>
        {
            var box = core.FindAnswerBox(core.answerItems[word][letter])!.SceneObject;
            Assert.Contains(core.m_AnimLayer.Children, tile => Vector3.Distance(tile.Position, box.Position) < 1);
        });
        var dark = core.m_AnswerBoxStyles[0].darkAlpha;
        Assert.Equal([1, dark], core.answerBoxes.Select(box => box.canvasGroup.Alpha).Distinct());

        driver.TraceWord("PLANT");
        Assert.Equal(("-BI-RD---", "PLANT ____", false), (rig.Tiles, rig.Answers, core.isStuck));
        Assert.Equal(1, core.answerBoxes[^1].canvasGroup.Alpha);
        // Cell numbers here are 3 * (row + 1) + column + 1, so P at (0, 0) is 4 and A at (2, 0) is
        // 10. BIRD is later stored as 5,6,8,9, its cells after the fall.
        Assert.Equal("q_0_0_1_0_0_0#4,7,10,8,6|-1", Stored);

        driver.TraceWord("BIRD");
        Assert.Equal(["right 0", "revealed 0", "finished 0", "right 1", "revealed 1", "finished 1"], rig.Events);
        Assert.Equal("q_0_0_1_1_0_1#4,7,10,8,6|5,6,8,9", Stored);
        Assert.False(core.IsInteractable());

        // A letter that falls into a cell that began empty can be seen, and equal words fill in order.
        rig.OpenFresh("""{"q":"GO-GOX---","s":"GO GO"}""");
        // Taking the upper GO lets X drop into the empty cell (0, 2), so the bottom row reads GOX.
        driver.Swipe((1, 0), (1, 1));
        driver.WaitForBoard();
        Assert.Equal(("GOX------", "GO __"), (rig.Tiles, rig.Answers));
    });

    [Fact]
    public void TheWordThatIsSafeNextIsMarkedByMoreThanItsBrightness() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);
        var core = rig.Core;
        // Gives one sign a box once fades have had 60 frames: ^ for an active, opaque bar, a dot
        // for a transparent one, and ? for a missing or half-faded bar, which fails the
        // comparison.
        string Marked()
        {
            driver.Frames(60);
            return string.Concat(core.answerBoxes.Select(box =>
                box.SceneObject.Find("Lit") is { ActiveInHierarchy: true } bar && bar.Get<Image>()!.Color.A > 0.99f
                    ? '^'
                    : box.SceneObject.Find("Lit")?.Get<Image>()!.Color.A < 0.01f ? '.' : '?'));
        }

        Assert.Equal("^^^^^....", Marked());
        CoreController.HintAnswerBox(core.answerBoxes[^1], useTransition: false);
        Assert.Equal("^^^^^....", Marked());
        driver.TraceWord("PLANT");
        Assert.Equal(".....^^^^", Marked());
    });

    [Fact]
    public void AReloadInMidFlightPutsEveryTileBack() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver);
        foreach (var frames in new[] { 1, 15, 38 })
        {
            rig.OpenFresh(PlantBird);
            driver.Swipe((0, 1), (1, 2), (2, 1), (2, 2));
            driver.Frames(frames);

            rig.Reload();

            Assert.Equal(("PBTLNIARD", "_____ bird"), (rig.Tiles, rig.Answers));
            Assert.All(rig.Core.answerBoxes, box => Assert.Equal(1, box.canvasGroup.Alpha));
            Assert.Empty(rig.Core.m_AnimLayer.Children);
            driver.SolveBoard();
        }
    });

    [Fact]
    public void AStillBoardCostsNothingAndLeavesLocked() => Scenario.Run(driver =>
    {
        var core = new BoardRig(driver).Open(PlantBird).Core;
        driver.TraceWord("PLANT");
        driver.TraceWord("BI");
        driver.Seconds(1);

        using var window = SKSurface.Create(new SKImageInfo(90, 90));
        Renderer.DrawFrame(window.Canvas, new Viewport(Vector2.Zero));
        // Counted after one drawn frame, so what the first drawing allocates is left out; ten idle
        // frames may then not allocate one byte or ask for a redraw.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        driver.Frames(10);
        Assert.Equal((allocated, false), (GC.GetAllocatedBytesForCurrentThread(), Display.NeedsRedraw));

        var gone = false;
        core.PlayCharExitAnim(() => gone = true);
        driver.Until(() => gone, seconds: 1);
        Assert.DoesNotContain(core.charButtons, tile => !tile.data.IsNullChar() && tile.animArea.LocalScale.X != 0);
        Assert.False(core.IsInteractable());
    });

    [Fact]
    public void HintsGoRoundTheOpenWords() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open("""{"q":"PBTLNIARD","s":"P'LANT BIRD!"}""");
        var core = rig.Core;

        // Hints alternate between the words: P, then B, then L, hence the counts 2 and 1 in the
        // record. With false the letter is shown but not stored.
        Assert.True(core.UseHint(false));
        Assert.Equal(("p'____ ____!", ""), (rig.Answers, Stored));
        core.UseHint(true);
        core.UseFreeHint();
        Assert.Equal(("p'l___ b___!", "q_2_1_0_0_0_0#-1|-1"), (rig.Answers, Stored));
        Assert.Equal("p'l___ b___!", rig.Reload().Answers);

        driver.TraceWord("PLANT");
        for (var i = 0; i < 3; i++)
            Assert.True(core.UseHint(true));
        Assert.Equal("P'LANT bird!", rig.Answers);
        Assert.False(core.CanUseHint() || core.UseHint(true) || core.UseFreeHint());
    });
}
