namespace Quorble.Engine;

/// <summary>A text broken into lines for one font size and width.</summary>
internal sealed class TextLayout
{
    /// <summary>What ends a sentence, when a space follows.</summary>
    public static readonly char[] SentenceMarks = ['.', '!', '?'];

    private readonly string _text;
    private readonly Typeface _typeface;
    private readonly float _letterSpacing;

    public TextLayout(
        string text, Typeface typeface, float fontSize, float letterSpacing, float lineSpacing, float width)
    {
        (_text, _typeface, FontSize, _letterSpacing) = (text, typeface, fontSize, letterSpacing);
        LinePitch = LineHeight * lineSpacing;
        for (var start = 0; start <= text.Length;)
            start = AddLine(start, width);
        Size = new Vector2(Lines.Max(line => line.Width), LineHeight + LinePitch * (Lines.Count - 1));
    }

    public float FontSize { get; }

    public float LineHeight => FontSize * Typeface.LineHeight;

    public float LinePitch { get; }

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Size { get; }

    /// <summary>A word was wider than the line and had to be cut.</summary>
    public bool BreaksWord { get; private set; }

    /// <summary>How many lines but the last end a sentence, where the break is a space after one of its marks.</summary>
    public int SentenceEnds => Lines.SkipLast(1).Count(line =>
        line.End > line.Start && line.End < _text.Length && _text[line.End] == ' '
        && SentenceMarks.Contains(_text[line.End - 1]));

    /// <summary>The last line holds a single word, although the text has more.</summary>
    public bool EndsWithLoneWord =>
        Lines.Count > 1 && !_text.AsSpan(Lines[^1].Start, Lines[^1].End - Lines[^1].Start).Trim().Contains(' ');

    /// <summary>The width that the characters from start up to end take on one line.</summary>
    public float Width(int start, int end)
    {
        var width = -_letterSpacing;
        for (var i = start; i < end; i++)
            width += Advance(i);
        return MathF.Max(width, 0);
    }

    public float Advance(int index) => _typeface.Glyph(_text[index]).Advance * FontSize + _letterSpacing;

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float maxWidth)
    {
        // A rectangle sized to the preferred width must hold the line, whatever the rounding on the way.
        const float Slack = 0.05f;

        var width = -_letterSpacing;
        var lastSpace = (Index: -1, Width: 0f);
        var end = start;
        for (; end < _text.Length && _text[end] != '\n'; end++)
        {
            if (_text[end] == ' ')
                lastSpace = (end, width);
            else if (end > start && width + Advance(end) > maxWidth + Slack)
            {
                var cutsWord = lastSpace.Index <= start;
                BreaksWord |= cutsWord;
                Lines.Add(cutsWord ? (start, end, width) : (start, lastSpace.Index, lastSpace.Width));
                return cutsWord ? end : lastSpace.Index + 1;
            }

            width += Advance(end);
        }

        Lines.Add((start, end, MathF.Max(width, 0)));
        return end + 1;
    }
}
