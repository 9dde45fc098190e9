/// <summary>Shows the advertising industry's page of ad choices.</summary>
public sealed class PrivacyAdPreferencesUI : PrivacyPageUI
{
    public static string? Url { get; set; }

    public override string Page => PrivacyLinks.AdPreferences;
}
