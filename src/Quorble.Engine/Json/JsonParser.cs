using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorble.Engine;

/// <summary>
/// Reads JSON text into a tree. The standard library's reader will not do: our written form leaves most control
/// characters unescaped, and that reader refuses them.
/// </summary>
sealed class JsonParser(string text)
{
    // Replies come from outside, and running out of stack cannot be caught.
    const int MaxDepth = 128;
    static readonly SearchValues<char> LiteralEnds = SearchValues.Create(",]} \t\r\n");

    int position = text.StartsWith('\uFEFF') ? 1 : 0;

    public static JsonNode Parse(string text)
    {
        var parser = new JsonParser(text);
        var root = parser.ReadValue(depth: 0);
        parser.SkipBlanks();
        return parser.position == text.Length ? root : throw parser.Expected("the end of the text");
    }

    JsonNode ReadValue(int depth)
    {
        if (depth > MaxDepth)
            throw Expected($"at most {MaxDepth} levels of nesting");
        if (Take('{'))
            return ReadObject(depth);
        if (Take('['))
            return ReadArray(depth);
        return Take('"') ? ReadString() : ReadLiteral();
    }

    JsonNode ReadObject(int depth)
    {
        var node = JsonNode.NewObject();
        if (Take('}'))
            return node;
        do
        {
            Require('"');
            string key = ReadString();
            Require(':');
            node[key] = ReadValue(depth + 1);
        }
        while (Take(','));
        Require('}');
        return node;
    }

    JsonNode ReadArray(int depth)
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

    string ReadString()
    {
        StringBuilder? unescaped = null;
        while (true)
        {
            int length = text.AsSpan(position).IndexOfAny('"', '\\');
            if (length < 0)
                throw Expected("a closing quote");
            var run = text.AsSpan(position, length);
            position += length;
            if (text[position++] == '"')
                return unescaped?.Append(run).ToString() ?? run.ToString();
            (unescaped ??= new StringBuilder()).Append(run).Append(ReadEscape());
        }
    }

    char ReadEscape() => (position < text.Length ? text[position++] : default) switch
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

    char ReadCodeUnit()
    {
        if (position + 4 > text.Length
            || !ushort.TryParse(text.AsSpan(position, 4), NumberStyles.AllowHexSpecifier, null, out ushort unit))
            throw Expected("four hexadecimal digits");
        position += 4;
        return (char)unit;
    }

    JsonNode ReadLiteral()
    {
        var rest = text.AsSpan(position);
        var literal = rest.IndexOfAny(LiteralEnds) is >= 0 and var end ? rest[..end] : rest;
        if (literal is not ("true" or "false" or "null") && !IsNumber(literal))
            throw Expected("a value");
        position += literal.Length;
        return literal is "null" ? JsonNode.Null : literal.ToString();
    }

    static bool IsNumber(ReadOnlySpan<char> literal) =>
        literal is [.., >= '0' and <= '9']
        && double.TryParse(literal, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    bool Take(char wanted)
    {
        SkipBlanks();
        if (position == text.Length || text[position] != wanted)
            return false;
        position++;
        return true;
    }

    void Require(char wanted)
    {
        if (!Take(wanted))
            throw Expected($"'{wanted}'");
    }

    void SkipBlanks()
    {
        while (position < text.Length && text[position] is ' ' or '\t' or '\r' or '\n')
            position++;
    }

    JsonException Expected(string what) =>
        new($"Expected {what} in line {text.AsSpan(0, position).Count('\n') + 1}.");
}
