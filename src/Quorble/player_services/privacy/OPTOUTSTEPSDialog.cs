/// <summary>Tells how to opt out of personalised advertising, and leads to the industry's two sites for it.</summary>
public sealed class OPTOUTSTEPSDialog : QV_DialogView
{
    public void OnRefuse() => NormalClose();

    public void ClickOpenURL_AdPreferences() => Plugins.Links.Open(PrivacyLinks.AdPreferences);

    public void ClickOpenURL_IndustryOptOut() => Plugins.Links.Open(PrivacyLinks.IndustryOptOut);
}
