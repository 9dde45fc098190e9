using System.Globalization;

/// <summary>The progress of one level, and its stored text (see docs/formats/level-records.md).</summary>
public sealed class LevelRecord
{
    /// <summary>The entry of the sequence for a word that is still to be found.</summary>
    public const string NoWord = "-1";

    public const char WordSeparator = '|';

    private const char Marker = 'q';
    private const char FieldSeparator = '_';
    private const char SequenceSeparator = '#';

    /// <summary>The part of the stored text before the sequence, as it was read.</summary>
    public string valueString = "";

    /// <summary>For each word, how many of its first letters hints have shown.</summary>
    public int[] hinted = [];

    /// <summary>For each word, whether it has been found.</summary>
    public bool[] revealed = [];

    /// <summary>Whether the solution has been paid for.</summary>
    public bool isHintSolved;

    public bool isSolved;

    /// <summary>Reserved: neither stored nor read.</summary>
    public bool isMapUpdated;

    /// <summary>The cells of the found words, in the order of finding, which gravity makes matter.</summary>
    public string revealedMapStr = "";

    public int GetHintedCount => hinted.Sum();

    public int GetRevealedCount() => revealed.Count(found => found);

    /// <summary>The record of a level that has not been touched.</summary>
    public static LevelRecord Fresh(int wordCount)
    {
        var record = new LevelRecord { hinted = new int[wordCount], revealed = new bool[wordCount] };
        record.ForgetFoundWords();
        record.valueString = record.FormatFields();
        return record;
    }

    /// <summary>Reads a stored text, fitting it to the level's words when it was written for others.</summary>
    /// <param name="text">The stored text.</param>
    /// <param name="words">The words of the level.</param>
    /// <param name="hasSequence">False for the older form, which does not say how its words were found.</param>
    /// <returns>Null when the text is not a record.</returns>
    public static LevelRecord? Parse(string text, IReadOnlyList<string> words, out bool hasSequence)
    {
        var parts = text.Split(SequenceSeparator);
        var fields = parts[0].Split(FieldSeparator);
        hasSequence = parts.Length > 1;
        if (!text.StartsWith(Marker) || ParseHintCounts(fields) is not { } hints)
            return null;

        var record = new LevelRecord
        {
            valueString = parts[0],
            isHintSolved = fields[^2] == "1",
            isSolved = fields[^1] == "1",
            revealedMapStr = hasSequence ? parts[1] : "",
        };
        if (hints.Length == words.Count && hints.Zip(words).All(word => word.First <= word.Second.Length))
        {
            record.hinted = hints;
            record.revealed = [.. fields.Skip(1 + words.Count).Take(words.Count).Select(field => field == "1")];
        }
        else
        {
            record.hinted = RebuildHintedInfo(hints.Sum(count => (long)count), words);
            record.revealed = [.. words.Select(_ => record.isSolved)];
        }
        return record;
    }

    /// <summary>The letters that hints have shown according to a stored text of any form.</summary>
    public static int CountHints(string text) => text.StartsWith(Marker)
        ? (int)Math.Min(ParseHintCounts(text.Split(FieldSeparator))?.Sum(count => (long)count) ?? 0, int.MaxValue)
        : text.Take(text.Length / 2 - 1).Where(char.IsAsciiDigit).Sum(digit => digit - '0');

    /// <summary>Marks every word as still to be found. Hints and the paid solution stay.</summary>
    public void ForgetFoundWords()
    {
        Array.Clear(revealed);
        revealedMapStr = string.Join(WordSeparator, Enumerable.Repeat(NoWord, revealed.Length));
    }

    /// <summary>The stored form.</summary>
    public override string ToString() => FormatFields() + SequenceSeparator + revealedMapStr;

    private string FormatFields()
    {
        bool[] flags = [.. revealed, isHintSolved, isSolved];
        var numbers = hinted.Concat(flags.Select(flag => flag ? 1 : 0));
        return Marker + string.Concat(numbers.Select(n => FieldSeparator + n.ToString(CultureInfo.InvariantCulture)));
    }

    private static int[]? ParseHintCounts(string[] fields)
    {
        // The marker, a count and a flag for each word, and the two flags of the level.
        if (fields.Length < 3)
            return null;

        var counts = new int[(fields.Length - 3) / 2];
        for (var word = 0; word < counts.Length; word++)
        {
            if (!int.TryParse(fields[word + 1], NumberStyles.None, CultureInfo.InvariantCulture, out counts[word]))
                return null;
        }
        return counts;
    }

    /// <summary>Deals hints out to the words in rounds, as the board would have given them.</summary>
    private static int[] RebuildHintedInfo(long total, IReadOnlyList<string> words)
    {
        var counts = new int[words.Count];
        var left = Math.Min(total, words.Sum(word => word.Length));
        for (var word = 0; left > 0; word = (word + 1) % counts.Length)
        {
            if (counts[word] == words[word].Length)
                continue;
            counts[word]++;
            left--;
        }
        return counts;
    }
}
