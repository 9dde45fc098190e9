using Tamberlo.App;
using Tamberlo.Utils;

/// <summary>The pages about privacy. Each address is empty while it is not set up.</summary>
public static class PrivacyLinks
{
    /// <summary>The policy as the browser shows it.</summary>
    public static string Policy => WebLinks.OnHost("privacy_host", "/privacy/");

    /// <summary>The policy as the game shows it. The backend names it, so only a web address is believed.</summary>
    public static string InAppPolicy =>
        DataStorage.GetString(AppService.CATEG_APPPARAMS, "privacy_url") is { } url && WebLinks.TryParse(url, out _)
            ? url
            : "";

    public static string AdPreferences => WebLinks.OnHost("ad_choices_host", "/");

    public static string IndustryOptOut => WebLinks.OnHost("ad_opt_out_host", "/");
}
