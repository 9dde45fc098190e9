using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quorble.Engine;

/// <summary>Wrapped, aligned text in the packaged font. Unlike an image it takes no hits unless told to.</summary>
public class Text : Graphic, ILayoutElement
{
    // How much wider than the most even lines a break after a sentence's end may make the text.
    private const float NearlyEven = 0.2f;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private (string Text, Color?[]? Colors)? _parsed;
    private TextLayout? _layout;
    private Rect _layoutRect;

    public Text() => RaycastTarget = false;

    [AllowNull]
    public string Value { get; set => SetShape(ref field, value ?? ""); } = "";

    public FontWeight Weight { get; set => SetShape(ref field, value); }

    public float FontSize { get; set => SetShape(ref field, value); } = 40;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => SetShape(ref field, value); } = 1;

    /// <summary>Extra units between letters.</summary>
    public float LetterSpacing { get; set => SetShape(ref field, value); }

    public Alignment Alignment { get; set => SetShape(ref field, value); } = Alignment.MiddleCenter;

    /// <summary>Off, a long line runs over the sides.</summary>
    public bool Wrap { get; set => SetShape(ref field, value); } = true;

    /// <summary>
    /// On, a wrapped text takes the narrowest width that needs no more lines, so that its lines come out about as long
    /// as each other and the last one is not left with a single word.
    /// </summary>
    public bool Balance { get; set => SetShape(ref field, value); }

    /// <summary>On, lines that do not fit the height are left out instead of running over.</summary>
    public bool Truncate { get; set => SetShape(ref field, value); }

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get; set => SetShape(ref field, value); }

    public float MinFontSize { get; set => SetShape(ref field, value); } = 10;

    /// <summary>The size from which a best fit starts; 0 means <see cref="FontSize"/>.</summary>
    public float MaxFontSize { get; set => SetShape(ref field, value); }

    /// <summary>Whether colour tags are read. Leave it off for text that comes from outside.</summary>
    public bool RichText { get; set => SetShape(ref field, value); }

    /// <summary>The width that the text takes without wrapping.</summary>
    public float PreferredWidth => Break(FontSize, float.PositiveInfinity).Size.X;

    /// <summary>The height that the text takes at the rectangle's width.</summary>
    public float PreferredHeight => WrappedSize.Y;

    /// <summary>The room that the text takes at the rectangle's width; balanced lines may leave some of the width.</summary>
    public Vector2 WrappedSize => Break(FontSize, WrapWidth).Size;

    /// <summary>The font size after a best fit.</summary>
    public float ShownFontSize => CurrentLayout.FontSize;

    /// <summary>Whether the text runs over its rectangle or has a word cut in two.</summary>
    public bool Overflows => !Fits(CurrentLayout);

    float ILayoutElement.MinWidth => 0;

    float ILayoutElement.FlexibleWidth => -1;

    float ILayoutElement.MinHeight => 0;

    float ILayoutElement.FlexibleHeight => -1;

    int ILayoutElement.LayoutPriority => 0;

    private float WrapWidth => Wrap ? SceneObject.Rect.Width : float.PositiveInfinity;

    private (string Text, Color?[]? Colors) Parsed => _parsed ??= RichText ? ColorMarkup.Parse(Value) : (Value, null);

    private TextLayout CurrentLayout
    {
        get
        {
            if (_layout is not null && _layoutRect == SceneObject.Rect)
                return _layout;
            DropRuns();
            _layoutRect = SceneObject.Rect;
            _layout = Break(BestFit && MaxFontSize > 0 ? MaxFontSize : FontSize, WrapWidth);
            while (BestFit && _layout.FontSize > MinFontSize && !Fits(_layout))
                _layout = Break(MathF.Max(MinFontSize, MathF.Floor(_layout.FontSize * 0.96f)), WrapWidth);
            return _layout;
        }
    }

    /// <summary>The width that any one line would take in this text's style.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var typeface = Typeface.Of(Weight);
        var width = 0f;
        foreach (var character in line)
            width += typeface.Glyph(character).Advance * FontSize + LetterSpacing;
        return width;
    }

    internal override void Draw(Painter painter, Color color)
    {
        var layout = CurrentLayout;
        if (_runs.Count == 0)
            BuildRuns(layout);
        foreach (var (blob, own) in _runs)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(own?.WithAlpha(own.Value.A * color.A) ?? color));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Layout.MarkDirty(SceneObject);
    }

    protected override void OnDestroyed() => DropRuns();

    private void SetShape<T>(ref T field, T value)
    {
        if (!SetVisible(ref field, value))
            return;
        _layout = null;
        _parsed = null;
        if (IsActiveAndEnabled)
            Layout.MarkDirty(SceneObject);
    }

    private TextLayout Break(float fontSize, float width)
    {
        var layout = Lay(fontSize, width);
        if (!Balance || layout.Lines.Count < 2 || layout.BreaksWord)
            return layout;

        // The narrowest width with as many lines, to within a unit.
        var (narrow, wide) = (layout.Size.X / layout.Lines.Count, layout.Size.X);
        var best = layout;
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            var trial = Lay(fontSize, middle);
            if (trial.Lines.Count > layout.Lines.Count || trial.BreaksWord)
                narrow = middle;
            else
                (wide, best) = (middle, trial);
        }

        return AtSentenceEnds(best, fontSize, layout.Size.X);
    }

    // A line that stops in the middle of a sentence while another break would close it reads worse, so a layout whose
    // lines end with more sentences wins when it is nearly as even and leaves no word alone on its last line.
    private TextLayout AtSentenceEnds(TextLayout balanced, float fontSize, float widest)
    {
        var text = Parsed.Text;
        var limit = MathF.Min(widest, balanced.Size.X * (1 + NearlyEven));
        var chosen = (Layout: balanced, Ends: balanced.SentenceEnds);
        var marks = TextLayout.SentenceMarks;
        for (var end = text.IndexOfAny(marks); end >= 0; end = text.IndexOfAny(marks, end + 1))
        {
            if (end + 1 >= text.Length || text[end + 1] != ' ')
                continue;

            // Each word before the sentence's end may start the line that it closes.
            for (var start = end; start >= 0; start--)
            {
                if (start > 0 && text[start - 1] != ' ')
                    continue;
                var width = MathF.Max(balanced.Width(start, end + 1), balanced.Size.X);
                if (width > limit)
                    break;
                var trial = Lay(fontSize, width);
                if (trial.Lines.Count == balanced.Lines.Count && !trial.BreaksWord
                    && (!trial.EndsWithLoneWord || balanced.EndsWithLoneWord)
                    && (trial.SentenceEnds, -trial.Size.X).CompareTo((chosen.Ends, -chosen.Layout.Size.X)) > 0)
                    chosen = (trial, trial.SentenceEnds);
            }
        }

        return chosen.Layout;
    }

    private TextLayout Lay(float fontSize, float width) =>
        new(Parsed.Text, Typeface.Of(Weight), fontSize, LetterSpacing, LineSpacing, width);

    // The air above the first line and below the last may lie outside.
    private bool Fits(TextLayout layout) =>
        !layout.BreaksWord && layout.Size.X <= SceneObject.Rect.Width + 0.5f
        && layout.Size.Y - (layout.LineHeight - layout.FontSize) <= SceneObject.Rect.Height + 0.5f;

    private void BuildRuns(TextLayout layout)
    {
        var (text, colors) = Parsed;
        var typeface = Typeface.Of(Weight);
        var area = Painter.Flip(SceneObject.Rect);
        var lineCount = layout.Lines.Count;
        if (Truncate)
            lineCount = Math.Clamp(1 + (int)((area.Height - layout.FontSize) / layout.LinePitch), 1, lineCount);

        var (across, down) = ((int)Alignment % 3 / 2f, (int)Alignment / 3 / 2f);
        var height = layout.LineHeight + layout.LinePitch * (lineCount - 1);
        var y = area.Top + (area.Height - height) * down + typeface.Baseline * layout.FontSize;
        List<(Typeface Face, ushort Id, SKPoint Place, Color? Color)> glyphs = [];
        foreach (var (start, end, width) in layout.Lines.Take(lineCount))
        {
            var x = area.Left + (area.Width - width) * across;
            for (var i = start; i < end; x += layout.Advance(i++))
            {
                var (face, id, _) = typeface.Glyph(text[i]);
                glyphs.Add((face, id, new SKPoint(x, y), colors?[i]));
            }

            y += layout.LinePitch;
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in glyphs.GroupBy(glyph => (glyph.Face, glyph.Color)))
        {
            builder.AddPositionedRun(
                [.. run.Select(glyph => glyph.Id)], run.Key.Face.AtSize(layout.FontSize),
                [.. run.Select(glyph => glyph.Place)]);
            _runs.Add((builder.Build()!, run.Key.Color));
        }
    }

    private void DropRuns()
    {
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
    }
}
