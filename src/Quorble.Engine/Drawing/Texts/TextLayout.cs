namespace Quorble.Engine;

/// <summary>A text broken into lines for one font size and width.</summary>
internal sealed class TextLayout
{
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
