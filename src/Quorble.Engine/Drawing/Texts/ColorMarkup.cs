using System.Text;
using System.Text.RegularExpressions;

namespace Quorble.Engine;

/// <summary>Reads the one kind of mark-up that texts know: <c>&lt;color=#RRGGBB&gt;...&lt;/color&gt;</c>.</summary>
internal static partial class ColorMarkup
{
    /// <summary>The text without its tags, and for each of its characters the colour that a tag gave it.</summary>
    public static (string Text, Color?[]? Colors) Parse(string marked)
    {
        var text = new StringBuilder();
        List<Color?> colors = [];
        void Append(ReadOnlySpan<char> part, Color? color)
        {
            text.Append(part);
            colors.AddRange(Enumerable.Repeat(color, part.Length));
        }

        var done = 0;
        foreach (Match span in ColoredSpan().Matches(marked))
        {
            Append(marked.AsSpan(done..span.Index), null);
            Append(span.Groups[2].ValueSpan, Named(span.Groups[1].Value));
            done = span.Index + span.Length;
        }

        Append(marked.AsSpan(done), null);
        return (text.ToString(), [.. colors]);
    }

    private static Color? Named(string name)
    {
        if (Color.TryParse(name, out var color))
            return color;
        var known = System.Drawing.Color.FromName(name);
        return known.IsKnownColor ? Color.FromBytes(known.R, known.G, known.B) : null;
    }

    [GeneratedRegex("<color=([^>]+)>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex ColoredSpan();
}
