/// <summary>
/// The game's texts, from the resource "Data/" + language. A text is looked up under its view, then under "Others";
/// no look-up fails. Texts that depend on a count come as a pair of keys ending in "_Single" and "_Plural".
/// </summary>
public static class QV_Localization
{
    private const string defaultKey = "Others";
    private const string Missing = "Unknow{0}";

    private static bool init;

    /// <summary>The language code, which is also the name of the texts' data category.</summary>
    public static string Language { get; set; } = "en";

    public static void InitLanguage()
    {
        init = true;
        ChangeLanguage(Language);
    }

    public static void ChangeLanguage(string language)
    {
        Language = language;
        QV_Data.AddResourceCategory(language, "Data/" + language);
    }

    /// <summary>Nothing has to follow a change of language: each view looks its texts up when it loads.</summary>
    public static void OnLanguageChanged()
    {
    }

    /// <summary>A view's text, unformatted. Without a view key, the text at the top level of the resource.</summary>
    public static string GetViewText(string? mainKey, string subKey, DefaultText def) =>
        Find(mainKey, subKey) ?? Find(defaultKey, subKey) ?? def.Text ?? Missing;

    /// <summary>A view's text with its placeholders filled in; without arguments, the text as it stands.</summary>
    public static string GetViewText(string? key, string subKey, params object?[]? dyncStrings) =>
        SafeFormat.Apply(GetViewText(key, subKey, new DefaultText(null)), dyncStrings);

    /// <summary>A text at the top level of the resource, unformatted.</summary>
    public static string GetText(string key, DefaultText def) =>
        QV_Data.GetString(Category(), key, def.Text) is { Length: > 0 } text ? text : Missing;

    /// <summary>A text at the top level of the resource with its placeholders filled in.</summary>
    public static string GetText(string key, params object?[]? dyncStrings) =>
        SafeFormat.Apply(GetText(key, new DefaultText(null)), dyncStrings);

    private static string Category()
    {
        if (!init)
            InitLanguage();
        return Language;
    }

    private static string? Find(string? viewKey, string textKey) =>
        QV_Data.GetJsonNode(Category(), viewKey)?[textKey].Text is { Length: > 0 } text ? text : null;
}
