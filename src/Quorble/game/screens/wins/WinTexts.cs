/// <summary>The wording that the views of a win have in common.</summary>
internal static class WinTexts
{
    /// <summary>The titles that one text offers, separated by '>'.</summary>
    public static string[] Titles(string viewName, string key) => QV_Localization.GetViewText(viewName, key).Split('>');

    public static string AnyOf(string[] titles) => titles[Chance.Range(0, titles.Length)];

    /// <summary>The text of a pair of keys that suits the count; below 2 that is the singular.</summary>
    public static string Counted(string viewName, string key, int count) =>
        QV_Localization.GetViewText(viewName, key + (count < 2 ? "_Single" : "_Plural"), count);

    /// <summary>Names the hints that a parameter grants; empty when it grants none.</summary>
    public static string Reward(string viewName, string key, string parameter) =>
        ParamsUtils.AppNumber(parameter) is > 0 and var count ? Counted(viewName, key, count) : "";
}
