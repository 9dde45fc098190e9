using SkiaSharp;

namespace Quorble.Engine;

/// <summary>One weight of the packaged font. Lengths are for a font size of 1.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.25f;

    private const float MeasuringSize = 100;

    private static readonly string[] s_resources =
        ["Fonts/Nunito-SemiBold", "Fonts/Nunito-ExtraBold", "Fonts/Nunito-Black"];
    private static readonly Typeface?[] s_loaded = new Typeface?[s_resources.Length];

    private static Typeface? s_fallback;

    private readonly Dictionary<char, (Typeface Face, ushort Id, float Advance)> _glyphs = [];
    private readonly SKFont _font;

    private Typeface(string resource)
    {
        var bytes = Resources.LoadBytes(resource) ?? throw new StartupException($"The font \"{resource}\" is missing.");
        using var data = SKData.CreateCopy(bytes);

        // Unhinted and placed freely, so that text keeps its shape and place while it moves and scales.
        _font = new SKFont(SKTypeface.FromData(data), MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };
        Baseline = (LineHeight + _font.Metrics.CapHeight / MeasuringSize) / 2;
    }

    /// <summary>From the top of a line to its baseline, such that capitals stand in the middle of the line.</summary>
    public float Baseline { get; }

    private static Typeface Fallback => s_fallback ??= new Typeface("Fonts/Fallback");

    public static Typeface Of(FontWeight weight) => s_loaded[(int)weight] ??= new Typeface(s_resources[(int)weight]);

    /// <summary>The shared font, valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }

    /// <summary>A character that this font lacks comes from the fallback font, if that has it.</summary>
    public (Typeface Face, ushort Id, float Advance) Glyph(char character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(char.IsControl(character) ? ' ' : character);
        if (id == 0 && this != Fallback && Fallback.Glyph(character) is { Id: not 0 } borrowed)
            return _glyphs[character] = borrowed;
        return _glyphs[character] = (this, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
