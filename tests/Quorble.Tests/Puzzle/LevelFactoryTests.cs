/*
 * Tests the search for solutions and the generator of boards on small maps written as strings,
 * bottom row first. A found word leaves the map and the tiles above it fall, so the order of the
 * words and the choice among equal letters decide whether the rest can still be traced. The
 * dead-end check takes its input from static fields, which must be set before the call.
 */
namespace Quorble.Tests.Puzzle;

public class LevelFactoryTests
{
    /// <summary>
    /// Each path gives cells as they stand when its turn comes: B starts at (2, 0) and is traced at
    /// (1, 0) after Z has gone.
    /// </summary>
    [Theory]
    [InlineData("AXYZ--B--", "ZXY AB", "10 01 02|00 10")] // B has to fall before AB can be traced
    [InlineData("AXYZ--B--", "AB ZXY", null)]
    [InlineData("AB-CA----", "ABC A", "00 01 10|01")] // a word of one letter
    [InlineData("CABA-D---", "AB CA D", "01 02|00 10|02")]
    [InlineData("ABAC-----", "AB AC", "02 01|00 10")] // the first path of AB strands the other A
    [InlineData("AB--", "ABA", null)]
    [InlineData("AB--", "AB ", null)]
    public void SolvesInTheGivenOrderOnly(string queue, string words, string? expected)
    {
        var size = (int)Math.Sqrt(queue.Length);
        var map = BoardRules.ToMap(queue, size);

        var solved = LevelFactory.GetSimpleLevelSolutionEntrance(
            out var paths, words.Split(' '), map, size, CharArrayType.Square);

        Assert.Equal(expected != null, solved);
        var cells = paths.Select(path => string.Join(' ', path.Select(cell => cell.ToPos())));
        // A failed search must leave no cells in paths, and either way the map must end as it
        // began.
        Assert.Equal(expected ?? "", string.Join('|', cells));
        Assert.Equal(queue, BoardRules.ToQueue(map));
    }

    /// <summary>
    /// D touches A on the diagonal of a square board but not on the honeycomb; ABA would need the
    /// only A twice. Empty words, or none, count as stuck.
    /// </summary>
    [Theory]
    [InlineData(CharArrayType.Square, false, "ABA", "AD")]
    [InlineData(CharArrayType.Honeycomb, true, "ABA", "AD")]
    [InlineData(CharArrayType.Square, false, "C")]
    [InlineData(CharArrayType.Square, true, "")]
    [InlineData(CharArrayType.Square, true)]
    public void IsStuckWhenNoWordCanBeTraced(CharArrayType type, bool stuck, params string[] words) =>
        Assert.Equal(stuck, LevelFactory.ifMapStuck(BoardRules.ToMap("ABCD", 2), 2, words, type));

    [Fact]
    public void GeneratedBoardsClearInTheirListedOrder() => Scenario.Run(_ =>
    {
        (int Size, string Words)[] requests =
        [
            (1, "A"),
            (2, "GO"),
            (3, "PLANT BIRD"),
            (4, "BANANA STRAWBERRY"),
            (5, "TIGER OTTER BANANA"),
            (7, "STRAWBERRY PINEAPPLE BANANA APRICOT CHERRY MANGO PAPAYA"),
        ];
        foreach ((var size, var text) in requests.SelectMany(request => Enumerable.Repeat(request, 20)))
        {
            var words = text.Split(' ');
            var level = new LevelInfo(LevelFactory.GenerateMap(size, words)!, 0);
            var map = BoardRules.ToMap(level.queue, size);
            List<CellFall> falls = [];
            BoardRules.ApplyGravity(map, falls);

            Assert.Empty(falls);
            // Words are listed in reverse, so the one requested last is found first.
            Assert.Equal(Enumerable.Reverse(words), level.words);
            Assert.Equal(string.Concat(words).Order(), level.queue.Where(char.IsLetter).Order());
            Assert.True(LevelFactory.GetSolution(map, size, level.words, []));
        }

        Assert.Null(LevelFactory.GenerateMap(2, ["TIGER"]));
        Assert.Null(LevelFactory.GenerateMap(2, ["GO", ""]));
        Assert.Null(LevelFactory.GenerateMap(2, []));
    });

    [Fact]
    public void TheDeadEndCheckTriesEveryOrderAndPath() => Scenario.Run(_ =>
    {
        Assert.True(Check("AB-CD----", "AB", "CD"));
        Assert.True(Check("AB-C-----", "AB", "C"));
        // Taking AB from the left drops C to (0, 0), two columns from the other A, and one losing
        // path is enough to fail.
        Assert.False(Check("ABAC-----", "AB", "AC"));

        static bool Check(string queue, params string[] words)
        {
            (LevelFactory.mapSize, LevelFactory.words, LevelFactory.MapForGen) = (3, words, BoardRules.ToMap(queue, 3));
            return LevelFactory.CheckBadAnswerEntrance();
        }
    });
}
