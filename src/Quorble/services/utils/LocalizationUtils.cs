namespace Tamberlo.Utils;

/// <summary>The services package's own texts, from the resource "KaLanguage/" and the language's code.</summary>
public static class LocalizationUtils
{
    static LocalizationUtils() => Init();

    public static string currentLanguage { get; private set; } = "en";

    /// <summary>Null when the language is not packaged.</summary>
    public static LanInfo? LanData { get; private set; }

    public static void Init() =>
        LanData = Records.TryFromJson<LanInfo>(Resources.LoadText($"KaLanguage/{currentLanguage}"));

    public static void ChangeLanguage(string language)
    {
        currentLanguage = language;
        Init();
    }
}
