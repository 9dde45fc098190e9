/*
 * Builds the pack levels and the daily puzzles from word lists and one seed. Each of the two runs
 * has its own Rotation, which says which themes are due and which words have rested; MakeNext
 * offers these to the picker and hands the picked words to the board maker through TryMake. The
 * random source and the used word sets serve both runs, so the order in which BuildPacks and
 * BuildDailies are called affects what they return.
 */
namespace Quorble.Content.Levels;

/// <summary>Fills the plan with levels, keeping themes and words as far apart as the lists allow.</summary>
internal sealed class CatalogueBuilder
{
    /// <summary>
    /// For how many levels a word stays away, from the wish to the least that will do. The first is more than all the
    /// packs hold; the last is the length of a pack.
    /// </summary>
    private static readonly int[] PackWordRests = [600, 300, 100, 20];

    /// <summary>The same in days.</summary>
    private static readonly int[] DailyWordRests = [365, 180, 30];

    private const int DailiesPerReport = 200;

    private readonly WordLists _lists;
    private readonly TextWriter _progress;
    private readonly Random _random;
    private readonly WordPicker _picker;
    private readonly BoardMaker _boards;
    private readonly HashSet<string> _usedWordSets = [];

    public CatalogueBuilder(WordLists lists, int seed, TextWriter progress)
    {
        _lists = lists;
        _progress = progress;
        _random = new Random(seed);
        _picker = new WordPicker(_random);
        _boards = new BoardMaker(lists.Unwelcome, _random);
    }

    public List<Level> BuildPacks()
    {
        var run = new Rotation(_lists.Themes, _random);
        foreach (var pack in CataloguePlan.Packs)
        {
            for (var position = 0; position < pack.LevelCount; position++)
            {
                // Openers are chosen by place in the whole run, not in the pack: the 20 of them
                // cover the first two packs of 10. They enter the rotation too, so their themes
                // and words must rest like others.
                run.Add(run.Levels.Count < CataloguePlan.Openers.Count
                    ? MakeOpener(CataloguePlan.Openers[run.Levels.Count], pack.Size)
                    : MakeNext(run, pack.RecipeAt(position), PackWordRests));
            }

            _progress.WriteLine($"{pack.Title,-12}{pack.Size} x {pack.Size}  {Describe(run.Levels)}");
        }

        return run.Levels;
    }

    public List<Level> BuildDailies()
    {
        var run = new Rotation(_lists.Themes, _random);
        for (var day = 1; day <= CataloguePlan.DailyCount; day++)
        {
            // Day 1 takes entry 0 of the week, and day 8 takes it again.
            run.Add(MakeNext(run, CataloguePlan.Week[(day - 1) % CataloguePlan.Week.Count], DailyWordRests));
            if (day % DailiesPerReport == 0 || day == CataloguePlan.DailyCount)
                _progress.WriteLine($"{"Daily puzzles",-17}  {Describe(run.Levels)}");
        }

        return run.Levels;
    }

    /// <summary>
    /// BOOT and BOOTS count as two different words here, though the rotation rests them as one.
    /// </summary>
    private static string Describe(List<Level> levels)
    {
        string[] words = [.. levels.SelectMany(level => level.Words)];
        var themes = levels.DistinctBy(level => level.Theme).Count();
        return $"{levels.Count} levels, {themes} themes, {words.Length} words ({words.Distinct().Count()} different)";
    }

    private Level MakeOpener((string Theme, string Words) opener, int size)
    {
        List<string> words = [.. opener.Words.Split(' ')];
        var theme = _lists.Themes.FirstOrDefault(each => each.Title == opener.Theme && words.All(each.Words.Contains))
            ?? throw new ContentException($"The first packs need {opener.Words} in a theme \"{opener.Theme}\".");
        return TryMake(theme, words, size) ?? throw new ContentException($"No fair board holds {opener.Words}.");
    }

    private Level MakeNext(Rotation run, Recipe recipe, int[] wordRests)
    {
        var themes = run.DueThemes();
        // Every due theme is tried at the strictest rest before the rest is loosened. With a rest
        // of 20, a word last used at index 5 is open again at index 26, as 26 - 5 > 20.
        foreach (var rest in wordRests)
        {
            foreach (var theme in themes)
            {
                if (_picker.Pick(theme, recipe, word => run.HasRested(word, rest)) is { } words
                    && TryMake(theme, words, recipe.Size) is { } level)
                {
                    return level;
                }
            }
        }

        throw new ContentException(
            $"No theme that is due has {recipe.WordCount} words left that fill a {recipe.Size} x {recipe.Size} board.");
    }

    private Level? TryMake(Theme theme, List<string> words, int size)
    {
        // Sorted, so that the same words in another order count as the same set.
        var wordSet = string.Join(' ', words.Order(StringComparer.Ordinal));
        if (_usedWordSets.Contains(wordSet) || _boards.Make(theme, words, size) is not { } queue)
            return null;

        // Recorded only once a board is made, so a failed attempt does not block these words
        // later.
        _usedWordSets.Add(wordSet);
        return new Level(theme, words, queue);
    }
}
