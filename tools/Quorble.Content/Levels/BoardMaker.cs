namespace Quorble.Content.Levels;

/// <summary>
/// Lays words out with the game's own generator, last word first, and takes back every placement that would be unfair,
/// misleading or rude.
/// </summary>
internal sealed class BoardMaker(IReadOnlyList<string> unwelcome, Random random)
{
    private const int Restarts = 30;
    private const int PlacementsPerWord = 20;

    private readonly string[] _unwelcomeBothWays =
        [.. unwelcome, .. unwelcome.Select(run => string.Concat(run.Reverse()))];

    /// <summary>The letters of a board that the words clear in their order, or null when none was found.</summary>
    public string? Make(Theme theme, IReadOnlyList<string> words, int size)
    {
        LevelFactory.randomInt = random;
        LevelFactory.mapSize = size;
        for (var restart = 0; restart < Restarts; restart++)
        {
            LevelFactory.InitiateMap();
            var first = words.Count - 1;
            while (first >= 0 && Place(words[first], Decoys(theme, words, first)))
                first--;
            if (first < 0)
                return BoardRules.ToQueue(LevelFactory.MapForGen);
        }

        return null;
    }

    /// <summary>The theme's other words that would fit the boxes still open when word number first is due.</summary>
    private static string[] Decoys(Theme theme, IReadOnlyList<string> words, int first) =>
        [.. theme.Words.Except(words).Where(other => words.Skip(first).Any(word => word.Length == other.Length))];

    private bool Place(string word, string[] decoys)
    {
        var size = LevelFactory.mapSize;
        var before = LevelFactory.CopyMap(LevelFactory.MapForGen, size);
        int[] heightsBefore = [.. LevelFactory.fillCountInLines];
        for (var placement = 0; placement < PlacementsPerWord && LevelFactory.FillNewWord(word); placement++)
        {
            var map = LevelFactory.MapForGen;
            if (AlwaysLeaves(before, word, map, size)
                && !SpellsUnwelcome(map, size)
                && LevelFactory.ifMapStuck(map, size, decoys, CharArrayType.Square))
            {
                return true;
            }

            LevelFactory.ReplaceMap(before, map);
            heightsBefore.CopyTo(LevelFactory.fillCountInLines, 0);
        }

        return false;
    }

    /// <summary>Fairness: whichever cells the player traces the word through, the same board is left.</summary>
    private static bool AlwaysLeaves(char[,] expected, string word, char[,] map, int size)
    {
        var expectedQueue = BoardRules.ToQueue(expected);
        LevelFactory.GetWordSolutionEntrance(out var paths, word, map, size, CharArrayType.Square);
        return paths.TrueForAll(path =>
        {
            var left = LevelFactory.CopyMap(map, size);
            LevelFactory.RemoveWord(path, left, size);
            return BoardRules.ToQueue(left) == expectedQueue;
        });
    }

    private bool SpellsUnwelcome(char[,] map, int size)
    {
        var side = Enumerable.Range(0, size);
        var rowsAndColumns = string.Join(' ', side.SelectMany(line => new[]
        {
            string.Concat(side.Select(column => map[line, column])),
            string.Concat(side.Select(row => map[row, line])),
        }));
        return _unwelcomeBothWays.Any(run => rowsAndColumns.Contains(run, StringComparison.Ordinal));
    }
}
