namespace Quorble.Content.Levels;

/// <summary>Draws words of one theme whose letters fill a board exactly.</summary>
internal sealed class WordPicker(Random random)
{
    private const int Draws = 200;

    // The answer area at its fullest. A gap of one box stands between two words on a line.
    private const int AnswerLines = 4;
    private const int BoxesPerLine = 15;

    /// <summary>The words in the order in which they are to be found, or null when no draw adds up.</summary>
    public List<string>? Pick(Theme theme, Recipe recipe, Func<string, bool> isAvailable)
    {
        string[] pool =
        [
            .. theme.Common
                .Concat(theme.Rare.Where(_ => random.NextDouble() < recipe.Rarity))
                .Where(word => word.Length <= recipe.LongestWord && isAvailable(word)),
        ];
        if (pool.Length < recipe.WordCount)
            return null;

        for (var draw = 0; draw < Draws; draw++)
        {
            random.Shuffle(pool);
            List<string> words = [.. pool.Take(recipe.WordCount)];
            var fillsBoard = words.Sum(word => word.Length) == recipe.Size * recipe.Size;
            if (fillsBoard && AreDistinct(words) && FitAnswerArea(words))
                return words;
        }

        return null;
    }

    // With RAIN and RAINBOW on one board, tracing the short word in the wrong place is too easy a trap.
    private static bool AreDistinct(List<string> words) =>
        words.All(word => words.Count(other => other.Contains(word, StringComparison.Ordinal)) == 1);

    private static bool FitAnswerArea(List<string> words)
    {
        var lines = 0;
        var fill = BoxesPerLine;
        foreach (var word in words)
        {
            fill += 1 + word.Length;
            if (fill > BoxesPerLine)
            {
                lines++;
                fill = word.Length;
            }
        }

        return lines <= AnswerLines;
    }
}
