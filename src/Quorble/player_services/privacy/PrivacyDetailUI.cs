/*
 * Shows the policy in a web view with two buttons. Either one hides the web view first and then
 * records the answer through Consent. Agreeing starts the main scene.
 */
using Tamberlo.App;
using Tamberlo.Common;

/// <summary>The whole privacy text, with the choice to agree or to refuse.</summary>
public sealed class PrivacyDetailUI : WebPanelUI
{
    public QV_Button Btn_Cancel = null!;
    public QV_Button Btn_Accept = null!;
    public SceneObject WebViewContent = null!;
    public SceneObject BottomRect = null!;

    protected override void OnStarted()
    {
        Btn_Cancel.onClick.AddListener(_ => Refuse());
        Btn_Accept.onClick.AddListener(_ =>
        {
            HideWeb();
            Consent.AgreeAndStart(this);
        });
        SetWeb(WebViewContent, BottomRect, PrivacyLinks.InAppPolicy);
    }

    private void Refuse()
    {
        HideWeb();
        // Where consent is required, ForceUI follows, and its button leads back here. Otherwise
        // the main scene starts despite the refusal.
        if (AppService.GetForceAgree())
        {
            Consent.Replace(this, Consent.ForcePanel);
        }
        else
        {
            SceneObject.Destroy();
            Scenes.Load(Catalog.MainScene);
        }

        Consent.Store(PrivacyState.Refuse);
    }
}
