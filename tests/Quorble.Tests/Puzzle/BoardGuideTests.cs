/*
 * Tests the help that plays on the board: the guide hand of the solution and the demo, the hint
 * lesson and the automatic play. BoardRig opens a level on a core controller, the driver traces
 * words as a player would, and WatchHand tells which word the hand spells out. The solution may
 * start the board over to get to its end, while the demo works with the tiles that are there.
 */
using static Quorble.Tests.BoardRig;

namespace Quorble.Tests;

public class BoardGuideTests
{
    [Fact]
    public void TheSolutionGoesOnFromTheWordsFoundAndStartsOverAfterAReload() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);
        driver.TraceWord("PLANT");

        rig.Core.SolveLevel();
        // PLANT is already found, so the hand goes on with BIRD. In Answers a found word stands in
        // capitals and one that is merely shown in small letters.
        Assert.Equal("BIRD", rig.WatchHand());
        Assert.Equal(("PLANT bird", "q_0_0_1_0_1_0#4,7,10,8,6|-1"), (rig.Answers, Stored));

        rig.Core.Reset(null);
        Assert.Equal("PLANT", rig.WatchHand());
        driver.TraceWord("BIRD");
        // BIRD is an answer, but the hand is showing PLANT, so the trace is refused and the nine
        // tiles stay.
        Assert.Equal("PBTLNIARD", rig.Settle().Tiles);

        // An unfinished trace hides the hand while the player is at it. It then returns with the
        // same word.
        driver.TraceWord("PLA");
        Assert.False(rig.Core.guideHand.ActiveSelf);
        Assert.Equal("PLANT", rig.WatchHand());
        driver.SolveBoard();
        Assert.False(rig.Core.solving);
        Assert.Null(Scenes.Find("GuideHand"));
    });

    [Fact]
    public void TheSolutionGetsOutOfADeadEndAndTakesOnlyItsOwnWord() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);
        driver.TraceWord("BIRD");

        rig.Core.SolveLevel();
        // With BIRD gone first, PLANT can no longer be traced. The solution therefore puts the
        // board back, and BIRD loses its capitals.
        Assert.Equal("PLANT", rig.WatchHand());
        Assert.Equal(("plant bird", "q_0_0_0_0_1_0#-1|-1"), (rig.Answers, Stored));
        driver.SolveBoard();

        rig.OpenFresh("""{"q":"NONO","s":"NO ON"}""").Core.SolveLevel();
        rig.Settle();
        // This swipe spells ON, the second answer, while NO is due. It counts as a try and finds
        // nothing.
        driver.Swipe((0, 1), (0, 0));
        Assert.Equal(("no on", 1), (rig.Settle().Answers, rig.Core.levelTracker.trySwipeCount));
        driver.SolveBoard();
    });

    [Fact]
    public void TheDemoShowsAPathOnTheBoardAsItStandsOrNone() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);
        rig.Core.StartSimulatePlay();
        Assert.Equal("PLANT", rig.WatchHand());

        driver.TraceWord("BIRD");
        driver.Seconds(1);
        // The demo does not put the board back as the solution does, so after BIRD there is no
        // path left to show and the hand is gone.
        Assert.Null(Scenes.Find("GuideHand"));

        rig.Core.Reset(null);
        Assert.Equal("PLANT", rig.WatchHand());
        driver.TraceWord("PLANT");
        driver.TraceWord("BI");
        // The hand must go on to BIRD by itself after the player's broken-off BI.
        Assert.Equal("BIRD", rig.WatchHand());
    });

    [Fact]
    public void TheHintLessonLiftsItsPartsAndLeavesNothingAboveADialogsOverlay() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open("""{"q":"MILK","s":"MILK"}""");
        var core = rig.Core;
        var hintButton = core.m_HintBtn = new SceneObject("Hint", rig.Screen) { AnchoredPosition = new(0, -840) };
        hintButton.Add<Image>();
        core.m_PromptContainer = new SceneObject("Prompts", rig.Screen);
        GameApp.player.localRecoder.Level = 2;
        GameApp.player.SetSelectedLevel(2);

        core.DoTutorialForLevel(2);
        // The lesson lifts three parts above the mask. The hit tests then show that the hint
        // button can be reached while the tiles are covered.
        Assert.Equal([200, 201, 202], core.popupList.Select(lifted => lifted.Get<Canvas>()!.SortingOrder));
        Assert.Same(hintButton, HitTest.Topmost(hintButton.WorldRect.Center));
        Assert.Same(core.m_MaskLayer, HitTest.Topmost(driver.TileCenter(0, 0)));

        // Once back in its default order the button lies under the mask again.
        core.BackToDefaultOrder(hintButton, true);
        core.StartSimulatePlay();
        Assert.Same(core.m_MaskLayer, HitTest.Topmost(hintButton.WorldRect.Center));
        core.onWordRight.AddListener(_ => GameApp.player.IncreaseLevel(1, false));
        driver.TraceWord("MILK");

        rig.OpenFresh(PlantBird);
        Assert.False(core.m_MaskLayer.ActiveSelf);
        var overlay = new SceneObject("Overlay", rig.Screen).Stretch();
        overlay.Add<Image>().Color = Color.Black;
        // A tile still lifted from the lesson would show through the overlay, so the colour must
        // be plain black.
        Assert.Equal(Color.Black, driver.ColorAt(driver.TileCenter(0, 0)));
    });

    [Fact]
    public void TheAutoPlayWaitsForLongWordsAndKeepsToTheHoneycomb() => Scenario.Run(driver =>
    {
        // The first word has ten letters, which keeps the automatic play busy for long. The two
        // words use 13 of the 16 tiles, so the board counts as solved with three left over.
        var rig = new BoardRig(driver).Open("""{"gm":"nh-","q":"ABCDHGFEIJKLPONM","s":"ABCDEFGHIJ KLM"}""");

        rig.Core.OneKeyTestSolution();

        driver.Until(rig.Core.IsSolved);
    });
}
