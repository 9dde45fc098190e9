/*
 * Turns the theme files and the list of unwelcome words into WordLists, stopping at the first
 * fault. ReadLines gives the numbered lines that matter, ReadThemes tells headings from word
 * lines, and AddWords puts words into a theme's common or rare tier. Words are lower case in the
 * files and upper case from ReadWords on. Lines and words are read lazily, so a fault surfaces
 * only when they are enumerated.
 */
namespace Quorble.Content.Levels;

/// <summary>Reads and checks the word lists. docs/catalogue.md describes their format.</summary>
internal static class WordListReader
{
    private const int ShortestWord = 3;

    /// <summary>With fewer words a theme would show the same ones at every visit.</summary>
    private const int FewestWords = 12;

    /// <summary>What fits on the play screen's clue label.</summary>
    private const int LongestTitle = 22;

    /// <exception cref="ContentException">At the first fault, naming its file and line.</exception>
    public static WordLists Read(string folder)
    {
        List<Theme> themes = [];
        var files = Directory.GetFiles(Path.Combine(folder, "Themes"), "*.txt");
        // The file system promises no order, and the order of themes affects what a seed produces.
        foreach (var file in files.Order(StringComparer.Ordinal))
            ReadThemes(file, themes);

        var unwelcome =
            ReadLines(Path.Combine(folder, "unwelcome.txt")).SelectMany(line => ReadWords(line, line.Text));
        return new WordLists(themes, [.. unwelcome]);
    }

    private static void ReadThemes(string file, List<Theme> themes)
    {
        // This file's themes with their headings; the shared list also holds those of earlier
        // files.
        List<(Theme Theme, Line Heading)> opened = [];
        foreach (var line in ReadLines(file))
        {
            if (line.Text is ['[', .. string title, ']'])
            {
                if (title.Length is 0 or > LongestTitle)
                    throw line.Fault($"a title has 1 to {LongestTitle} characters");
                if (themes.Exists(theme => theme.Title.Equals(title, StringComparison.OrdinalIgnoreCase)))
                    throw line.Fault($"there is a theme \"{title}\" already");

                themes.Add(new Theme(title, Path.GetFileNameWithoutExtension(file)));
                opened.Add((themes[^1], line));
            }
            else
            {
                // Asks for a title in this file, or words above it would land in the last theme of
                // the file before.
                AddWords(line, opened.Count > 0 ? themes[^1] : throw line.Fault("expected a [title] first"));
            }
        }

        // Only now are all the words of these themes in, so they can be counted.
        foreach ((var theme, var heading) in opened)
        {
            if (theme.Words.Count() < FewestWords)
                throw heading.Fault($"\"{theme.Title}\" has fewer than {FewestWords} words");
        }
    }

    private static void AddWords(Line line, Theme theme)
    {
        (var tier, var text) = line.Text.Split(':', 2) switch
        {
            ["common", string rest] => (theme.Common, rest),
            ["rare", string rest] => (theme.Rare, rest),
            _ => throw line.Fault("expected \"common:\", \"rare:\" or a [title]"),
        };

        foreach (var word in ReadWords(line, text))
        {
            // Looks through both tiers, so no word of a theme is both common and rare. Another
            // theme may hold it too.
            if (theme.Words.Contains(word))
                throw line.Fault($"\"{word.ToLowerInvariant()}\" is in \"{theme.Title}\" already");
            tier.Add(word);
        }
    }

    private static IEnumerable<string> ReadWords(Line line, string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word =>
            word.Length is >= ShortestWord and <= LevelInfo.WORD_MAXI_LEN && word.All(char.IsAsciiLetterLower)
                ? word.ToUpperInvariant()
                : throw line.Fault($"\"{word}\" is not {ShortestWord} to {LevelInfo.WORD_MAXI_LEN} letters a-z"));

    /// <summary>
    /// Numbers are given before blank lines and # comments are dropped, so that a fault names the
    /// true line of the file.
    /// </summary>
    private static IEnumerable<Line> ReadLines(string file) =>
        File.ReadLines(file)
            .Select((text, index) => new Line(file, index + 1, text.Trim()))
            .Where(line => line.Text is [not '#', ..]);

    private sealed record Line(string File, int Number, string Text)
    {
        public ContentException Fault(string problem) => new($"{File}:{Number}: {problem}");
    }
}
