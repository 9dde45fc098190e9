namespace Lumacore.Private;

/// <summary>The texts of the framework's own alerts: purchases, redeem codes, sharing and notifications.</summary>
public static class QV_LocalizationForQV
{
    public const string LOCAL_CATEGORY = "sys";
    public const string KEY_CURRENT_LANGUAGE = "qv_cur_lang";
    public const string languagePathFormat = "QVLanguage/{0}";

    private const string DefaultLanguage = "en";

    static QV_LocalizationForQV() => Init();

    public static string currentLanguage { get; private set; } = DefaultLanguage;

    public static QV_LocalizationInfoForQV localizationInfo { get; private set; } = new();

    /// <summary>Loads the texts of the stored language; English stands in for one that is not packaged.</summary>
    public static void Init()
    {
        currentLanguage = QV_Data.GetString(LOCAL_CATEGORY, KEY_CURRENT_LANGUAGE, DefaultLanguage);
        localizationInfo = Load(currentLanguage) ?? Load(DefaultLanguage) ?? new QV_LocalizationInfoForQV();
    }

    public static void ChangeLanguage(string language)
    {
        QV_Data.SetString(LOCAL_CATEGORY, KEY_CURRENT_LANGUAGE, language, saveNow: true);
        Init();
    }

    private static QV_LocalizationInfoForQV? Load(string language) =>
        Records.TryFromJson<QV_LocalizationInfoForQV>(
            Resources.LoadText(SafeFormat.Apply(languagePathFormat, language)));
}
