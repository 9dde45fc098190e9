namespace Quorble.Templates;

// Texts. Each wraps, and shrinks down to the smallest size before it would run over its rectangle.
public static partial class Kit
{
    private const float LineHeight = 1.4f;

    /// <summary>The text of this key among its view's. The key is the object's name: do not rename it.</summary>
    public static Wording Localized(string key) => new(null, key);

    /// <summary>A text looked up at once, for what no view localizes: toasts, list items, the loading scene.</summary>
    public static Wording Localized(string viewKey, string key) => QV_Localization.GetViewText(viewKey, key);

    /// <summary>The heading of a card. A notice leaves it to be read.</summary>
    public static Text Heading(Wording words = default) =>
        Label(words, Theme.HeadingFont, Theme.Ink, FontWeight.Black, "Heading")
            .Set(heading => heading.With<KeptClear>(kept => kept.Clearance = 0));

    /// <summary>Running text on a card.</summary>
    public static Text Body(Wording words = default) =>
        Label(words, Theme.BodyFont, Theme.SoftInk, FontWeight.Regular, "Body");

    /// <summary>A title on the background.</summary>
    public static Text Title(Wording words = default) =>
        Label(words, Theme.TitleFont, Theme.Cream, FontWeight.Bold, "Title");

    /// <summary>Lesser text on the background.</summary>
    public static Text Caption(Wording words = default) =>
        Label(words, Theme.CaptionFont, Theme.Quiet, FontWeight.Regular, "Caption");

    /// <summary>Any text; unless given a size it is one line high and as wide as a list.</summary>
    public static Text Label(
        Wording words, float fontSize, Color color, FontWeight weight = FontWeight.Bold, string name = "Label")
    {
        var holder = new SceneObject(words.Key ?? name)
        {
            Tag = words.Key is null ? "" : QV_UIView.LanguageTextTag,
            SizeDelta = new Vector2(Theme.ContentWidth, fontSize * LineHeight),
        };
        return holder.Add<Text>(text =>
        {
            text.Value = words.Text;
            (text.FontSize, text.Color, text.Weight) = (fontSize, color, weight);
            (text.BestFit, text.MinFontSize) = (true, Theme.SmallestFont);
        });
    }

    /// <summary>A text that never wraps: it shrinks where a row leaves it too little room.</summary>
    public static Text OneLine(Wording words, float fontSize, Color color, FontWeight weight = FontWeight.Bold) =>
        Label(words, fontSize, color, weight).Set(text => text.Wrap = false);
}
