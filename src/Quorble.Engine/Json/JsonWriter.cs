/*
 * Appends a node tree to a StringBuilder as JSON text by recursive descent. The static entry point
 * wraps the caller's builder, and the value writer picks a form by node kind, with objects and
 * arrays calling back into it one depth further. All layout goes through one helper, so a null
 * indent gives one line and any other string is repeated once per depth.
 */
using System.Buffers;
using System.Text;

namespace Quorble.Engine;

/// <summary>
/// Writes a tree as <c>{"a":"1", "b":[ "2", "3" ]}</c>: every scalar quoted, null members of an object left out, a
/// null item of an array written as <c>null</c>.
/// </summary>
internal sealed class JsonWriter(StringBuilder output, string? indent)
{
    private const string Escaped = "\\\"\n\r\t\b\f";
    /// <summary>
    /// Parallel to Escaped by index: a newline is at index 2 there, and so takes 'n' here. Change
    /// both together.
    /// </summary>
    private const string EscapeLetters = "\\\"nrtbf";
    private static readonly SearchValues<char> s_needsEscape = SearchValues.Create(Escaped);

    public static StringBuilder Write(JsonNode node, StringBuilder output, string? indent)
    {
        // An absent root appends nothing, whereas an absent array item reaches the default case
        // and becomes null.
        if (node.Kind != JsonKind.Absent)
            new JsonWriter(output, indent).WriteValue(node, depth: 0);
        return output;
    }

    private void WriteValue(JsonNode node, int depth)
    {
        switch (node.Kind)
        {
            case JsonKind.Object:
                WriteObject(node.Members, depth);
                break;
            case JsonKind.Array:
                WriteArray(node.Children, depth);
                break;
            case JsonKind.Text:
                WriteString(node.Text);
                break;
            default:
                output.Append("null");
                break;
        }
    }

    private void WriteObject(IReadOnlyList<KeyValuePair<string, JsonNode>> members, int depth)
    {
        output.Append('{');
        // Tracks members written rather than the index, since skipped members must not leave a
        // stray comma.
        var first = true;
        for (var i = 0; i < members.Count; i++)
        {
            var (key, value) = members[i];
            if (!value.Exists)
                continue;
            if (!first)
                output.Append(',');
            Break(depth + 1, blank: !first);
            WriteString(key);
            output.Append(':');
            WriteValue(value, depth + 1);
            first = false;
        }
        Break(depth, blank: false);
        output.Append('}');
    }

    private void WriteArray(IReadOnlyList<JsonNode> items, int depth)
    {
        output.Append('[');
        // Runs even for an empty array, so the one-line form then holds two blanks between its
        // brackets.
        Break(depth + 1, blank: true);
        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0)
            {
                output.Append(',');
                Break(depth + 1, blank: true);
            }
            WriteValue(items[i], depth + 1);
        }
        Break(depth, blank: true);
        output.Append(']');
    }

    /// <summary>Starts a new line when indenting; the one-line form has a blank or nothing there.</summary>
    private void Break(int depth, bool blank)
    {
        // The length is read after the newline is appended, so the indents land behind it.
        if (indent is not null)
            output.Append('\n').Insert(output.Length, indent, depth);
        else if (blank)
            output.Append(' ');
    }

    private void WriteString(ReadOnlySpan<char> text)
    {
        output.Append('"');
        // Each pass copies the run before the next special character, then its escape, and drops
        // both from the span.
        for (int at; (at = text.IndexOfAny(s_needsEscape)) >= 0; text = text[(at + 1)..])
            output.Append(text[..at]).Append('\\').Append(EscapeLetters[Escaped.IndexOf(text[at])]);
        output.Append(text).Append('"');
    }
}
