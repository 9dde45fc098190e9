using System.Globalization;

/// <summary>One puzzle: its letters, its words and its clue. docs/formats/levels.md describes the JSON.</summary>
public sealed class LevelInfo
{
    /// <summary>An empty cell.</summary>
    public const char NULL_CHAR = '-';

    /// <summary>A blocked cell, which holds no letter.</summary>
    public const char HOLD_CHAR = '#';

    public const char SPACE_CHAR = ' ';

    /// <summary>The characters that show in a word's answer boxes but are not on the board.</summary>
    public const string PUNCTUATION_SET = ".,!?;:/-'\"";

    public const int WORD_MAXI_LEN = 10;

    public int id;
    public CharArrayType arrayType;
    public ClueType clueType;

    /// <summary>The cells, bottom row first and each row from left to right.</summary>
    public string queue = "";

    /// <summary>The words as written, punctuation included.</summary>
    public string[] wordsOrig = [];

    /// <summary>The words to trace, in level order.</summary>
    public string[] words = [];

    /// <summary>For each letter of each of <see cref="words"/>, its position in <see cref="wordsOrig"/>.</summary>
    public int[][] charIndicesInOrig = [];

    /// <summary>The side of the square letter map.</summary>
    public int mapSize;

    public MapSize namedMapSize = new(0, 0);

    /// <summary>The clue, or null when the level has none.</summary>
    public string? trace;

    public LevelInfo()
    {
    }

    public LevelInfo(JsonNode node, int level)
    {
        FromJson(node);
        id = level;
    }

    public LevelInfo(string text, int id)
        : this(JsonNode.TryParse(text) ?? JsonNode.Absent, id)
    {
    }

    public bool FromJson(string text) => FromJson(JsonNode.TryParse(text) ?? JsonNode.Absent);

    /// <summary>Reads a level object and tells whether it can be played. A failure keeps what was read.</summary>
    public bool FromJson(JsonNode node)
    {
        ReadMode(Member(node, "game_mode", "gm")?.Text);
        if (!ReadQueue(Member(node, "queue", "q")?.Text))
            return false;

        ReadNamedSize(Member(node, "map_size", "ms")?.Text);
        if (!ReadWords(node))
            return false;

        ReadClue(Member(node, "trace", "t")?.Text);
        if (ScreenUtils.isPad())
            arrayType = arrayType.ForPad();
        return true;
    }

    /// <summary>The letters and the words. Board type, clue, named size and punctuation are not written.</summary>
    public JsonNode ToJson() => ToJson(queue, words);

    public override string ToString() => ToJson().ToString();

    internal static JsonNode ToJson(string queue, IEnumerable<string> words)
    {
        var level = JsonNode.NewObject();
        level["queue"] = queue;
        level["words"] = JsonNode.NewArray(words.Select(word => (JsonNode)word));
        return level;
    }

    private static JsonNode? Member(JsonNode node, string longKey, string shortKey) =>
        node.Find(longKey) ?? node.Find(shortKey);

    private void ReadMode(string? mode)
    {
        if (mode?.ToLowerInvariant() is not [_, char shape, char clue, ..])
            return;

        arrayType = shape == 'h' ? CharArrayType.Honeycomb : CharArrayType.Square;
        clueType = clue switch
        {
            't' => ClueType.Theme,
            's' => ClueType.Saying,
            _ => ClueType.None,
        };
    }

    private bool ReadQueue(string? text)
    {
        if (text == null)
            return false;

        queue = text.Trim('"');
        var side = (int)Math.Sqrt(queue.Length);
        var isSquare = side * side == queue.Length;
        mapSize = isSquare ? side : 0;
        return isSquare;
    }

    private void ReadNamedSize(string? text)
    {
        namedMapSize = text?.Split('|', StringSplitOptions.RemoveEmptyEntries) switch
        {
            null => new MapSize(mapSize, mapSize),
            [string columns, string rows, ..] => new MapSize(Number(columns), Number(rows)),
            _ => new MapSize(0, 0),
        };

        static int Number(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    private bool ReadWords(JsonNode node)
    {
        // Only the form with all words in one text knows punctuation.
        var sentence = Member(node, "words_seq", "s");
        var punctuation = sentence != null ? PUNCTUATION_SET : "";
        wordsOrig = sentence?.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            ?? Member(node, "words", "ws")?.Children.Select(word => word.Text).ToArray()
            ?? [];

        charIndicesInOrig = Array.ConvertAll(
            wordsOrig, word => Enumerable.Range(0, word.Length).Where(at => !punctuation.Contains(word[at])).ToArray());
        words = [.. wordsOrig.Zip(charIndicesInOrig, (word, kept) => string.Concat(kept.Select(at => word[at])))];

        // The board could never be won without a word, or with one that has no letter to trace.
        return words.Length > 0 && words.All(word => word.Length is > 0 and <= WORD_MAXI_LEN);
    }

    private void ReadClue(string? text)
    {
        if (text == null)
            return;

        if (text.StartsWith('['))
            text = text[1..];
        if (text.EndsWith(']'))
            text = text[..^1];
        trace = text.TrimEnd('#');
    }
}
