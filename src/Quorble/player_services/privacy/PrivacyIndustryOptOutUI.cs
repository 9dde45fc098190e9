/// <summary>Shows the advertising industry's opt-out page.</summary>
public sealed class PrivacyIndustryOptOutUI : PrivacyPageUI
{
    public static string? Url { get; set; }

    public override string Page => PrivacyLinks.IndustryOptOut;

    /// <summary>
    /// Adds the share of the height outside the safe area to the bottom inset: 1900 of 2000 adds
    /// 0.05.
    /// </summary>
    protected override WebViewInsets InsetsAbove(float barRate) =>
        KaWebViewInsets.GetRect(0, 0, 0, barRate + ((Display.Height - Display.SafeArea.Height) / Display.Height));
}
