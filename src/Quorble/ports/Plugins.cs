namespace Quorble.Ports;

/// <summary>
/// The phone's plug-ins and the outside SDKs, as the game reaches them. The device fills every slot before the first
/// scene loads.
/// </summary>
public static class Plugins
{
    /// <summary>Null when the game runs without a phone around it; the native plug-ins are then not called.</summary>
    public static IHostActivity? Activity { get; set; }

    public static IStore Store { get; set; } = null!;

    public static IAdNetwork Ads { get; set; } = null!;

    public static IAlertPackage Alerts { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static IConsentPlatform Consent { get; set; } = null!;

    public static ICrashReports CrashReports { get; set; } = null!;

    public static ISearchAds SearchAds { get; set; } = null!;

    public static ISocialLogin Social { get; set; } = null!;

    public static INativeDialog Dialog { get; set; } = null!;

    public static INativeShare Share { get; set; } = null!;

    public static INativeWebView WebView { get; set; } = null!;

    public static INativeNotifications Notifications { get; set; } = null!;

    public static INativeInfo Info { get; set; } = null!;

    public static INativeLog Log { get; set; } = null!;

    public static ILinkOpener Links { get; set; } = null!;
}
