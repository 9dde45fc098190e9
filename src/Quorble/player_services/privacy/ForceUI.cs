/// <summary>Follows a refusal where the backend insists on consent. Its only way leads back to the choice.</summary>
public sealed class ForceUI : Component
{
    public QV_Button Btn_Back = null!;

    protected override void OnStarted() => Btn_Back.onClick.AddListener(_ =>
    {
        Consent.Replace(this, Consent.DetailPanel);
        Consent.MarkSeen();
    });
}
