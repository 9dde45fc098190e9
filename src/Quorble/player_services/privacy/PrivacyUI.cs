/// <summary>The first panel that a new player sees: agree and play, or read on.</summary>
public sealed class PrivacyUI : Component
{
    public QV_Button Btn_Terms = null!;
    public QV_Button Btn_Ok = null!;

    /// <summary>Leads to the panel on which the player can refuse.</summary>
    public QV_Button Btn_Details = null!;

    protected override void OnStarted()
    {
        Btn_Terms.onClick.AddListener(_ =>
        {
            Plugins.Links.Open(PrivacyLinks.Policy);
            Consent.MarkSeen();
        });
        Btn_Ok.onClick.AddListener(_ => Consent.AgreeAndStart(this));
        Btn_Details.onClick.AddListener(_ => Consent.Replace(this, Consent.DetailPanel));
    }
}
