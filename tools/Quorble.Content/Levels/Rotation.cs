namespace Quorble.Content.Levels;

/// <summary>A run of levels in playing order, which knows how long ago the player met each theme and word.</summary>
internal sealed class Rotation
{
    /// <summary>For how many levels a theme's relatives stay away after it.</summary>
    private const int FamilyRest = 3;

    private readonly List<Theme> _themesByWait;
    private readonly Dictionary<string, int> _lastLevelOfWord = [];

    public Rotation(IEnumerable<Theme> themes, Random random) =>
        _themesByWait = [.. themes.OrderBy(_ => random.Next())];

    public List<Level> Levels { get; } = [];

    /// <summary>Of the half of the themes that has waited longest, those unlike the last levels.</summary>
    public List<Theme> DueThemes() =>
    [
        .. _themesByWait
            .Take(_themesByWait.Count / 2)
            .Where(theme => Levels.TakeLast(FamilyRest).All(level => level.Theme.Family != theme.Family)),
    ];

    /// <summary>Whether a word is absent from that many of the latest levels.</summary>
    public bool HasRested(string word, int levelCount) =>
        !_lastLevelOfWord.TryGetValue(Stem(word), out var last) || Levels.Count - last > levelCount;

    public void Add(Level level)
    {
        foreach (var word in level.Words)
            _lastLevelOfWord[Stem(word)] = Levels.Count;
        _themesByWait.Remove(level.Theme);
        _themesByWait.Add(level.Theme);
        Levels.Add(level);
    }

    // To a player, BOOT and BOOTS are the same word.
    private static string Stem(string word) => word is [.. string stem and not [.., 'S'], 'S'] ? stem : word;
}
