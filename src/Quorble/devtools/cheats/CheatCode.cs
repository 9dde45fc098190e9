/// <summary>The code that unlocks the cheat dialog.</summary>
internal static class CheatCode
{
    private const string Key = "bdcode";

    /// <summary>The backend's, or else the one in the settings; empty when there is none.</summary>
    private static string Value =>
        QV_Data.GetString(QV_Data.CATEGORY_APPPARAMS, Key) is { Length: > 0 } remote ? remote : Settings.Get(Key);

    public static bool Matches(string text) => text.Length > 0 && text == Value;

    /// <summary>The text as it may be logged.</summary>
    public static string? Mask(string? text) =>
        Value is { Length: > 0 } code ? text?.Replace(code, "***", StringComparison.OrdinalIgnoreCase) : text;
}
