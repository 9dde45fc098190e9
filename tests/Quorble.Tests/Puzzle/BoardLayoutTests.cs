/*
 * Checks the geometry of the board, that is the tiles, the answer boxes below them and the pool
 * they come from. Some tests build their own levels with RowsAsWords and play them, while others
 * lay out every normal and daily level without playing, on phone and tablet. The rest give the
 * layout code chosen sizes and compare the results with worked numbers. Positions are compared in
 * world coordinates with a small slack for rounding.
 */
namespace Quorble.Tests;

public class BoardLayoutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryShapeAndSizeFitsAndCanBeCleared(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            // One rig serves all the sizes and shapes, so tiles and boxes are reused from level to
            // level, which the check of the pool at the end relies on.
            var rig = new BoardRig(driver);
            var core = rig.Core;
            // The second argument is a count, so the sides run from 2 to 7.
            foreach (var side in Enumerable.Range(2, 6))
            {
                foreach (var honeycomb in new[] { false, true })
                {
                    rig.OpenFresh(RowsAsWords(side, honeycomb));

                    Assert.All(core.charButtons, tile => AssertInside(core.m_CharContainer.Parent!, tile.SceneObject));
                    AssertAnswersFit(core);
                    var start = rig.Tiles;
                    // A found word and a free hint leave a board that differs from a fresh one in
                    // both tiles and answers, so that reopening has something to restore.
                    driver.TraceWord(core.levelInfo!.words[0]);
                    Assert.True(core.UseFreeHint());
                    var left = (rig.Tiles, rig.Answers);
                    // Open brings the saved state back, where OpenFresh would not. The answers on
                    // the right are read after it, since the tuple is evaluated from left to
                    // right. Reload then has to return the tiles of the start.
                    Assert.Equal(left, (rig.Open(RowsAsWords(side, honeycomb)).Tiles, rig.Answers));
                    Assert.Equal(start, rig.Reload().Tiles);
                    core.SolveLevel();
                    driver.SolveBoard();
                }
            }

            // Tiles and boxes have gone back to the pool of their own shape, whatever level came next.
            Assert.All(core.cellPool.m_ParamGroups, group => Assert.All(
                group.charButtonList.Select(tile => tile.m_BottomImage.Sprite)
                    .Concat(group.answerBoxList.Select(box => box.m_BottomImage.Sprite)),
                sprite => Assert.Equal(group.charBlockType == CharBlockType.Square, sprite!.Size.X == sprite.Size.Y)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAnswersOfEveryShippedLevelFitAndKeepClearOfTheEdges(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            var core = new BoardRig(driver).Core;
            // The width left between the margins on both sides, which no line of answers may
            // exceed.
            var clear = Display.Bounds.Width - (2 * Theme.Margin);
            foreach (var category in new[] { LevelMgr.LEVEL_CATEG_NORMAL, LevelMgr.LEVEL_CATEG_DAILY })
            {
                for (var number = 1; number <= GameApp.levelMgr.GetLevelCount(category); number++)
                {
                    var level = new LevelInfo(GameApp.levelMgr.GetLevelInfo(category, number), number);
                    core.InitLevel(level, LevelRecord.Fresh(level.words.Length));
                    // The lower bound of 1 catches a layout that came out empty, which would
                    // otherwise pass as fitting.
                    Assert.InRange(core.GetAnswerLayoutHeight(), 1, core.m_AnswerContainer.Size.Y);

                    // The lines are centred, so their width tells how close the outer boxes come to the edges.
                    core.InitAnswer();
                    // No frame runs inside this loop, so the layout is rebuilt at once. Otherwise
                    // the widths would not belong to this level yet.
                    Layout.RebuildNow(core.m_AnswerContainer);
                    Assert.All(core.answerLines, line => Assert.True(
                        line.WorldRect.Width <= clear, $"{category} {number}: a line {line.WorldRect.Width} wide"));
                }
            }
            Assert.DoesNotContain(driver.Logged, entry => entry.Level == LogLevel.Error);
        });

    [Fact]
    public void OnATabletTheAnswersOfTheLargestBoardGrowWithTheTilesAndOnAPhoneTheyKeepTheirSizes()
    {
        var phone = BoxesOfEveryShippedLevel(tablet: false);
        // The levels bear the same keys as on the phone, so each is compared with itself. If a
        // phone's box is half as wide as its tile, the tablet's must be at least 0.45 of its own.
        var tablet = BoxesOfEveryShippedLevel(tablet: true);

        // A phone's boxes come in the sizes of the steps, as they always have.
        Assert.All(phone.Values, it => Assert.Contains(it.Box, it.Steps));

        // The tablet's tiles are larger, and its boxes take nearly the same share of a tile as a phone's do. (The 6 x 6
        // boxes grow too, but some of them only as far as the room under the board allows.)
        Assert.All(tablet.Where(level => level.Value.Side == 7), level => Assert.True(
            level.Value.Box / level.Value.Tile >= 0.9f * phone[level.Key].Box / phone[level.Key].Tile,
            $"{level.Key}: boxes of {level.Value.Box} under tiles of {level.Value.Tile}"));
    }

    /// <summary>
    /// Lays out every normal and daily level on one kind of device and returns its measures under a
    /// key such as "3" after the category's name. The first answer box stands for the whole level,
    /// next to the tile width and the box widths of the layout's steps.
    /// </summary>
    private static Dictionary<string, (int Side, float Box, float Tile, float[] Steps)> BoxesOfEveryShippedLevel(
        bool tablet)
    {
        Dictionary<string, (int, float, float, float[])> boxes = [];
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            var core = new BoardRig(driver).Core;
            foreach (var category in new[] { LevelMgr.LEVEL_CATEG_NORMAL, LevelMgr.LEVEL_CATEG_DAILY })
            {
                for (var number = 1; number <= GameApp.levelMgr.GetLevelCount(category); number++)
                {
                    var level = new LevelInfo(GameApp.levelMgr.GetLevelInfo(category, number), number);
                    core.InitLevel(level, LevelRecord.Fresh(level.words.Length));
                    core.InitAnswer();
                    var steps = core.GetAnswerLayout(core.arrayType).segments.Select(it => it.boxSize.X).ToArray();
                    boxes[$"{category} {number}"] = (level.mapSize, core.answerBoxes[0].PreferredWidth,
                        core.GetArrayLayout(core.arrayType).cellSize.X, steps);
                }
            }
        });
        return boxes;
    }

    [Fact]
    public void AnswersShrinkThenGiveUpTheBannerThenOverflow() => Scenario.Run(driver =>
    {
        var rig = new BoardRig(driver);
        var core = rig.Core;
        // The words have 3, 3 and 10 letters. The result "01|2" means that the two short ones
        // share the first line and the long one has the second to itself.
        const string Level = """{"q":"ABCDEFGHIJKLMNOP","s":"ABC DEF GHIJKLMNOP"}""";

        Assert.Equal((91, true, "01|2"), Fit(room: 360));
        Assert.Equal((68, true, "01|2"), Fit(room: 300));
        // Less room gives larger boxes here, 82 after 68, because the banner has been given up and
        // its space goes to the answers.
        Assert.Equal((82, false, "01|2"), Fit(room: 200));
        // Boxes stop shrinking at 56.5 even though two lines of them cannot fit into a height of
        // 10. The answers overflow then, but every box is still there, as the next assert shows.
        Assert.Equal((56.5f, false, "01|2"), Fit(room: 10));
        Assert.Equal("___ ___ __________", rig.Answers);

        (float, bool, string) Fit(float room)
        {
            // Must be set before the level opens, because the layout is worked out from it then.
            // What is not outside the answers is the room left for them.
            core.m_HeightOutAnswer = Display.Height - room;
            rig.OpenFresh(Level);
            var lines = core.GetAnswerLayout(core.arrayType).lineMap.Select(line => string.Concat(line));
            return (core.answerBoxes[0].PreferredWidth, core.adBannerShow, string.Join('|', lines));
        }
    });

    [Fact]
    public void BlockedEdgesAreLeftOutAndTheRestIsCentred() => Scenario.Run(driver =>
    {
        // As rows of three this is #AB, #CD and ###, so the first column and the last row are
        // blocked throughout. A board of 2 by 2 remains.
        var rig = new BoardRig(driver).Open("""{"q":"#AB#CD###","s":"ABCD"}""");

        CoreController.CalcRealMapSize(rig.Core.map, out var size, out var offset);

        Assert.Equal((new Vector2(2, 2), new Vector2(1, -1)), (size, offset));
        Assert.Equal("-AB-CD---", rig.Tiles);
        // The two tiles are opposite corners of what remains, so the point halfway between them is
        // its centre. It must also be the centre of the tile container.
        var middle = (driver.TileCenter(0, 1) + driver.TileCenter(1, 2)) / 2;
        Assert.True(Vector2.Distance(rig.Core.m_CharContainer.WorldRect.Center, middle) < 0.01f);
    });

    [Fact]
    public void TheHoneycombIsDrawnAsItIsTraced()
    {
        var cell = CharLayoutUtil.CalcHeneycombCellSize(2, new(5), new(850), Vector2.Zero);
        var bounds = CharLayoutUtil.CalcHoneycombLayoutBounds(new(5), cell, Vector2.Zero);
        var centres = new Vector2[25];
        CharLayoutUtil.LayoutHoneycomb(default(Rect), centres, 5, cell, Vector2.Zero, Vector2.Zero);

        // The height uses up the 850 allowed and the width stays below it, so the height is what
        // limits the cell here.
        Assert.True(Vector2.Distance(new(713.8f, 850), bounds) < 0.1f);
        // The layout is centred on the origin, so the first centre lies half a cell inside the
        // corner of the bounds.
        Assert.True(Vector2.Distance((cell - bounds) / 2, centres[0]) < 0.1f);
        // Takes each of the 300 pairs of the 25 cells once, as b stays below a.
        foreach (var (a, b) in from a in Enumerable.Range(0, 25) from b in Enumerable.Range(0, a) select (a, b))
        {
            // Cells touch when their centres are about one cell height apart, with 1 as slack. The
            // rules must call the same pairs neighbours, or the player could trace between tiles
            // that look apart. Cell 7, for example, is row 1, column 2.
            var touch = Vector2.Distance(centres[a], centres[b]) < cell.Y + 1;
            Assert.Equal(touch, BoardRules.AreNeighbors(a / 5, a % 5, b / 5, b % 5, CharArrayType.Honeycomb));
        }
    }

    [Fact]
    public void ThePoolFillsOverFramesUntilACellIsFetched() => Scenario.Run(driver =>
    {
        var pool = new BoardRig(driver).Core.cellPool;
        var spares = pool.GetParamGroup(CharBlockType.Square)!.charButtonList;

        pool.PregenrateCells(CharBlockType.Square, 40, 0, 0.5f);
        driver.Frames(5);
        // Ten of the 40 cells after five frames show that the filling is spread out and still
        // under way.
        Assert.Equal(10, spares.Count);

        // The last spare is read before the fetch takes it from the list. The fetch also ends the
        // filling, so five more frames leave the count at 9.
        Assert.Same(spares[^1], pool.FetchCharButton(CharBlockType.Square));
        driver.Frames(5);
        Assert.Equal(9, spares.Count);
    });

    /// <summary>A level whose rows are its words, from the bottom up, so that every find makes the rest fall.</summary>
    private static string RowsAsWords(int side, bool honeycomb)
    {
        // The letters start over after Z, as a side of 7 needs 49 of them. With a side of 2 the
        // queue is ABCD and the words are AB and CD.
        var queue = string.Concat(Enumerable.Range(0, side * side).Select(cell => (char)('A' + cell % 26)));
        var words = string.Join(' ', queue.Chunk(side).Select(row => new string(row)));
        return $$"""{"gm":"{{(honeycomb ? "-h-" : "-s-")}}","q":"{{queue}}","s":"{{words}}"}""";
    }

    /// <summary>
    /// Besides lying inside the container, the boxes must keep their letters at a font size of 34
    /// or more, so that fitting is not bought with unreadable text.
    /// </summary>
    private static void AssertAnswersFit(CoreController core) => Assert.All(core.answerBoxes, box =>
    {
        AssertInside(core.m_AnswerContainer, box.SceneObject);
        Assert.True(box.m_CharText.FontSize >= 34);
    });

    private static void AssertInside(SceneObject outer, SceneObject inner)
    {
        // Both corners are moved inwards by the slack, so that an edge lying exactly on the outer
        // one does not fail through rounding. Two opposite corners are enough for an upright
        // rectangle.
        var (rect, slack) = (inner.WorldRect, new Vector2(0.01f));
        Assert.True(outer.Contains(rect.Min + slack) && outer.Contains(rect.Max - slack), inner.Path);
    }
}
