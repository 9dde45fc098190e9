/// <summary>Receives the web view plug-in's report that its page has closed.</summary>
public sealed class QV_WebViewHelper : Component
{
    public const string vantorReceiver = "QV_WebViewHelper";

    private static QV_WebViewHelper? instance;

    public void OnWebViewClose(string? originalUrl) => QV_WebView.OnWebViewClose();

    protected override void OnCreated()
    {
        if (OnlyOne.Claim(ref instance, this))
            SceneObject.Name = vantorReceiver;
    }
}
