/*
 * Keeps the flagged properties of a text and writes them back on request. Some flags cover a
 * group: Character takes weight, size and line spacing, and Paragraph takes alignment, overflow
 * and best fit, so the members of a group are recorded and restored together. Parts outside the
 * mask keep their defaults in the storage.
 */
namespace QVUI.UIFrame;

/// <summary>The recorded text of one object. There is one font, so its weight stands for font and style.</summary>
public sealed class TextStorage
{
    public string text = "";
    public FontWeight fontStyle;
    public float lineSpacing;
    public float fontSize;
    public Alignment alignment;

    /// <summary>Whether long lines run over the sides instead of wrapping.</summary>
    public bool horizontalOverflow;

    /// <summary>Whether lines run over the bottom instead of being left out.</summary>
    public bool verticalOverflow;

    public Color color;
    public bool resizeTextForBestFit;
    public bool enabled;
    public bool rayCast;
    public float resizeTextMinSize;
    public float resizeTextMaxSize;

    internal static TextStorage Record(Text source, TextProperty parts)
    {
        var storage = new TextStorage
        {
            enabled = parts.HasFlag(TextProperty.Enabled) && source.Enabled,
            text = parts.HasFlag(TextProperty.Text) ? source.Value : "",
            color = parts.HasFlag(TextProperty.Color) ? source.Color : default,
            rayCast = parts.HasFlag(TextProperty.Raycast) && source.RaycastTarget,
        };
        if (parts.HasFlag(TextProperty.Character))
        {
            storage.fontStyle = source.Weight;
            (storage.fontSize, storage.lineSpacing) = (source.FontSize, source.LineSpacing);
        }

        if (parts.HasFlag(TextProperty.Paragraph))
        {
            // The storage speaks of overflow where the text speaks of Wrap and Truncate, so both
            // values are inverted here and again in Restore. A text with Wrap true is stored with
            // horizontalOverflow false and gets Wrap true back; changing one side alone would flip
            // the setting.
            storage.alignment = source.Alignment;
            (storage.horizontalOverflow, storage.verticalOverflow) = (!source.Wrap, !source.Truncate);
            storage.resizeTextForBestFit = source.BestFit;
            (storage.resizeTextMinSize, storage.resizeTextMaxSize) = (source.MinFontSize, source.MaxFontSize);
            Log.Info(FormattableString.Invariant($"=====>{source.BestFit},{source.MaxFontSize}"));
        }

        return storage;
    }

    /// <summary>
    /// Expects the mask that Record got. With Character flagged here but not there, the text would
    /// get the untouched defaults, among them a font size of 0.
    /// </summary>
    internal void Restore(Text target, TextProperty parts)
    {
        if (parts.HasFlag(TextProperty.Enabled))
            target.Enabled = enabled;
        if (parts.HasFlag(TextProperty.Text))
            target.Value = text;
        if (parts.HasFlag(TextProperty.Character))
            (target.Weight, target.FontSize, target.LineSpacing) = (fontStyle, fontSize, lineSpacing);
        if (parts.HasFlag(TextProperty.Paragraph))
        {
            target.Alignment = alignment;
            (target.Wrap, target.Truncate) = (!horizontalOverflow, !verticalOverflow);
            // The size limits are recorded and written back even when best fit is off, so they go
            // with the layout and not with the switch.
            target.BestFit = resizeTextForBestFit;
            (target.MinFontSize, target.MaxFontSize) = (resizeTextMinSize, resizeTextMaxSize);
        }

        if (parts.HasFlag(TextProperty.Color))
            target.Color = color;
        if (parts.HasFlag(TextProperty.Raycast))
            target.RaycastTarget = rayCast;
    }
}
