namespace Configs;

/// <summary>The keys of <see cref="AppConfig"/>.</summary>
public enum AppConfigKey
{
    None,
    Aid,
    AppleStoreID,
    PrivacyURL,
    TermsURL,
    UMPPrivacyURL,
}
