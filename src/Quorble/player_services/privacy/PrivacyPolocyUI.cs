/// <summary>Shows the privacy policy.</summary>
public sealed class PrivacyPolocyUI : PrivacyPageUI
{
    public static string? Url { get; set; }

    public override string Page => PrivacyLinks.InAppPolicy;
}
