namespace Tamberlo.WebView;

/// <summary>Receives the web view plug-in's report that the page of <see cref="SupportService"/> was closed.</summary>
public sealed class KaWebViewHelper : Component
{
    private static KaWebViewHelper? instance;

    public void OnWebViewClose(string? originalUrl) => SupportService.OnWebViewClose();

    protected override void OnCreated()
    {
        if (OnlyOne.Claim(ref instance, this))
            SceneObject.Name = nameof(KaWebViewHelper);
    }
}
