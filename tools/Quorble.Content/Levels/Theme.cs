namespace Quorble.Content.Levels;

/// <summary>A clue and the upper-case words that belong to it.</summary>
/// <param name="title">The clue, as the player reads it.</param>
/// <param name="family">The name of the theme's file, which it shares with its relatives.</param>
internal sealed class Theme(string title, string family)
{
    public string Title => title;

    public string Family => family;

    /// <summary>The words that a player thinks of first.</summary>
    public List<string> Common { get; } = [];

    /// <summary>The words that are kept out of the early packs.</summary>
    public List<string> Rare { get; } = [];

    public IEnumerable<string> Words => Common.Concat(Rare);
}
