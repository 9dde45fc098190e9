/*
 * Checks the two geometric rules of a board: which cells touch for each board type, and how tiles
 * drop into empty cells.
 */
namespace Quorble.Tests.Puzzle;

public class BoardRulesTests
{
    [Theory]
    [InlineData(CharArrayType.Square, 2, 1, "10 11 12 20 22 30 31 32")]
    [InlineData(CharArrayType.SquarePad, 0, 3, "02 12 13")]
    [InlineData(CharArrayType.Honeycomb, 2, 1, "11 20 22 30 31 32")]
    [InlineData(CharArrayType.HoneycombPad, 2, 2, "11 12 13 21 23 32")]
    public void NeighborsFollowTheBoardType(CharArrayType type, int row, int column, string expected)
    {
        // Sixteen equal letters leave position as the only filter.
        List<CharVector2> around = [];
        LevelFactory.GetCharAround(
            around, [], new CharVector2(row, column), 'A', BoardRules.ToMap(new string('A', 16), 4), 4, type);

        Assert.Equal(expected, string.Join(' ', around.Select(cell => cell.ToPos())));
        Assert.All(around, cell => Assert.True(BoardRules.AreNeighbors(cell.x, cell.y, row, column, type)));
    }

    [Fact]
    public void EverythingFallsStraightToItsFinalRow()
    {
        // Only - is empty; the blank and # fall like letters. B drops from row 3 to 0 as one fall,
        // listed as column, from, to.
        var map = BoardRules.ToMap("A--X" + "--#Y" + "C- Z" + "-B--", 4);
        List<CellFall> falls = [];

        BoardRules.ApplyGravity(map, falls);

        Assert.Equal("AB#X" + "C- Y" + "---Z" + "----", BoardRules.ToQueue(map));
        Assert.Equal([new(0, 2, 1), new(1, 3, 0), new(2, 1, 0), new(2, 2, 1)], falls);
    }
}
