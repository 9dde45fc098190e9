/*
 * Parses JSON by recursive descent over one string, with _position as the only state that moves.
 * Parse makes a parser, reads the root and refuses anything but blanks after it. ReadValue looks
 * at the first character and picks an object, array, string or literal; the first two call back
 * into it with a greater depth. Take skips blanks and consumes a character if it matches, while
 * Require throws if it does not. Malformed text ends in a JsonException made by Expected.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorble.Engine;

/// <summary>
/// Reads JSON text into a tree. The standard library's reader will not do: our written form leaves most control
/// characters unescaped, and that reader refuses them.
/// </summary>
internal sealed class JsonParser(string text)
{
    // Replies come from outside, and running out of stack cannot be caught.
    private const int MaxDepth = 128;
    private static readonly SearchValues<char> s_literalEnds = SearchValues.Create(",]} \t\r\n");

    /// <summary>
    /// A leading byte order mark is stepped over here, as SkipBlanks would not skip it.
    /// </summary>
    private int _position = text.StartsWith('\uFEFF') ? 1 : 0;

    public static JsonNode Parse(string text)
    {
        var parser = new JsonParser(text);
        var root = parser.ReadValue(depth: 0);
        parser.SkipBlanks();
        return parser._position == text.Length ? root : throw parser.Expected("the end of the text");
    }

    private JsonNode ReadValue(int depth)
    {
        // The root has depth 0 and each container adds 1, so a value at depth 129 is refused.
        if (depth > MaxDepth)
            throw Expected($"at most {MaxDepth} levels of nesting");
        if (Take('{'))
            return ReadObject(depth);
        if (Take('['))
            return ReadArray(depth);
        return Take('"') ? ReadString() : ReadLiteral();
    }

    private JsonNode ReadObject(int depth)
    {
        var node = JsonNode.NewObject();
        if (Take('}'))
            return node;
        do
        {
            Require('"');
            var key = ReadString();
            Require(':');
            // A repeated key keeps its first place but takes the last value. After a comma Require
            // wants another quote, so a trailing comma fails.
            node[key] = ReadValue(depth + 1);
        }
        while (Take(','));
        Require('}');
        return node;
    }

    private JsonNode ReadArray(int depth)
    {
        var node = JsonNode.NewArray();
        if (Take(']'))
            return node;
        do
            node.Add(ReadValue(depth + 1));
        while (Take(','));
        Require(']');
        return node;
    }

    private string ReadString()
    {
        StringBuilder? unescaped = null;
        while (true)
        {
            // Copies whole runs between escapes: a\tb is the run a, a tab, then the run b. Without
            // an escape no builder is made.
            var length = text.AsSpan(_position).IndexOfAny('"', '\\');
            if (length < 0)
                throw Expected("a closing quote");
            var run = text.AsSpan(_position, length);
            _position += length;
            if (text[_position++] == '"')
                return unescaped?.Append(run).ToString() ?? run.ToString();
            (unescaped ??= new StringBuilder()).Append(run).Append(ReadEscape());
        }
    }

    /// <summary>
    /// At the end of the text the default character matches no case and so throws.
    /// </summary>
    private char ReadEscape() => (_position < text.Length ? text[_position++] : default) switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'b' => '\b',
        'f' => '\f',
        'u' => ReadCodeUnit(),
        _ => throw Expected("an escape sequence"),
    };

    /// <summary>
    /// Reads one UTF-16 unit; a character beyond 16 bits comes as two escapes whose halves join up
    /// in the builder.
    /// </summary>
    private char ReadCodeUnit()
    {
        if (_position + 4 > text.Length
            || !ushort.TryParse(text.AsSpan(_position, 4), NumberStyles.AllowHexSpecifier, null, out var unit))
            throw Expected("four hexadecimal digits");
        _position += 4;
        return (char)unit;
    }

    private JsonNode ReadLiteral()
    {
        var rest = text.AsSpan(_position);
        var literal = rest.IndexOfAny(s_literalEnds) is >= 0 and var end ? rest[..end] : rest;
        // An empty literal, as after the comma in [1,], is no number and throws here.
        if (literal is not ("true" or "false" or "null") && !IsNumber(literal))
            throw Expected("a value");
        _position += literal.Length;
        return literal is "null" ? JsonNode.Null : literal.ToString();
    }

    /// <summary>
    /// The test for a final digit refuses NaN, Infinity and "1.", which double.TryParse would take.
    /// </summary>
    private static bool IsNumber(ReadOnlySpan<char> literal) =>
        literal is [.., >= '0' and <= '9']
        && double.TryParse(literal, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private bool Take(char wanted)
    {
        SkipBlanks();
        if (_position == text.Length || text[_position] != wanted)
            return false;
        _position++;
        return true;
    }

    private void Require(char wanted)
    {
        if (!Take(wanted))
            throw Expected($"'{wanted}'");
    }

    private void SkipBlanks()
    {
        while (_position < text.Length && text[_position] is ' ' or '\t' or '\r' or '\n')
            _position++;
    }

    private JsonException Expected(string what) =>
        new($"Expected {what} in line {text.AsSpan(0, _position).Count('\n') + 1}.");
}
