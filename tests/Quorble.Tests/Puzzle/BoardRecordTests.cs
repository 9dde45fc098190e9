/*
 * Checks what a stored level record brings back: found words are replayed onto the board, hints
 * are shown again, and data that does not fit is dropped. The tests play or write a record, open
 * or reload the level, and compare tiles and answers. A record holds one hint count a word, one
 * found flag a word, two more numbers, and after # the cells of the words in the order they were
 * found.
 */
using static Quorble.Tests.BoardRig;

namespace Quorble.Tests;

public class BoardRecordTests
{
    [Fact]
    public void AStuckBoardComesBackAsItWasLeftAndSaysSo()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            var core = new BoardRig(driver).Open(PlantBird).Core;
            core.UseFreeHint();
            driver.TraceWord("BIRD");
            Assert.True(core.isStuck);
            driver.Kill();
        });
        Scenario.Run(folder, driver =>
        {
            var rig = new BoardRig(driver).Open(PlantBird);
            // With BIRD gone, N drops to (0, 1), two rows below A at (2, 0), so PLANT can no
            // longer be traced.
            Assert.Equal(("PNTL--A--", "p____ BIRD", true), (rig.Tiles, rig.Answers, rig.Core.isStuck));
            Assert.False(rig.Reload().Core.isStuck);
        });
    }

    [Fact]
    public void AWordFoundAfterAReloadReplacesTheOldAttempt() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver).Open(PlantBird);
        driver.TraceWord("BIRD");
        rig.Reload();
        driver.TraceWord("PLANT");
        var left = (rig.Tiles, rig.Answers);

        rig.Open(PlantBird);

        // The reload left BIRD open as hints, but its stored hint count stayed 0, so opening the
        // level again closes those boxes.
        Assert.Equal(("-BI-RD---", "PLANT bird"), left);
        Assert.Equal(("-BI-RD---", "PLANT ____"), (rig.Tiles, rig.Answers));
        driver.TraceWord("BIRD");
        Assert.True(rig.Core.levelRecord.isSolved);
    });

    [Fact]
    public void AReloadTakesBackAFoundWordButNeverCountsItAsHinted() => Scenario.Run(driver =>
    {
        // C A T at the bottom, D O G above it, P I G on top.
        const string threeRows = """{"q":"CATDOGPIG","s":"CAT DOG PIG"}""";
        var rig = new BoardRig(driver).OpenFresh(threeRows);
        rig.Core.UseFreeHint();
        driver.TraceWord("CAT");
        rig.Reload();
        Assert.Equal("cat ___ ___", rig.Answers);

        driver.TraceWord("DOG");
        var afterFind = Stored;
        rig.Core.UseFreeHint();
        var afterHint = Stored;
        rig.Open(threeRows);

        // DOG is the second word, yet its cells 7,8,9 fill the first place, as the reload dropped
        // the CAT attempt. The free hint then goes to PIG, because CAT is still fully shown.
        Assert.Equal("q_1_0_0_0_1_0_0_0#7,8,9|-1|-1", afterFind);
        Assert.Equal("q_1_0_1_0_1_0_0_0#7,8,9|-1|-1", afterHint);
        Assert.Equal(("CATPIG---", "c__ DOG p__"), (rig.Tiles, rig.Answers));
    });

    [Fact]
    public void ARecordThatDoesNotFitKeepsOnlyItsHints() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver);
        string[] damaged =
        [
            "1_0_0_0#4,7,10,8,99|-1", // off the top
            "1_0_0_0#1,7,10,8,6|-1", // off the bottom
            "1_0_0_0#4,7,10,8,5|-1", // not a word
            "0_1_0_0#4,7,10,8,6|-1", // not the word marked found
            "0_0_0_0#4,7,10,8,6|-1", // no word marked found
            "1_0_0_0#-1|4,7,10,8,6", // in the wrong place
            "1_1_0_1#4,7,10,8,6", // a found word without cells
            "1_0_0_0#",
        ];
        // The prefix gives PLANT two hints and BIRD one, and they must survive each bad tail; -1
        // stands for a word without cells.
        foreach (var rest in damaged)
        {
            Stored = "q_2_1_" + rest;

            rig.Open(PlantBird);

            Assert.Equal(("PBTLNIARD", "pl___ b___", "q_2_1_0_0_0_0#-1|-1"), (rig.Tiles, rig.Answers, Stored));
        }
    });

    [Fact]
    public void TheReplayMayComeBeforeTheAnswerBoxes() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver);
        var level = new LevelInfo(PlantBird, 0);

        // Spaces work as separators here, and x and 0 are skipped, which leaves 4,7,10,8,6.
        rig.Core.InitLevel(level, LevelRecord.Parse("q_0_0_1_0_0_0#4 7 10,x,0,8,6|-1", level.words, out _)!);
        rig.Core.InitCharBlocks(false);
        rig.Core.RestoreRevealedSequence();
        rig.Core.InitAnswer();

        Assert.Equal(("-BI-RD---", "PLANT ____"), (rig.Tiles, rig.Answers));
    });
}
