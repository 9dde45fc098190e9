namespace Quorble.Ports;

/// <summary>
/// The phone's web views. The one that covers the game reports its closing, whoever asked for it, on a later frame:
/// "OnWebViewClose" is called with the page's address on the objects named in <see cref="Init"/>.
/// </summary>
public interface INativeWebView
{
    void Init(string receiver);

    void LoadURL(string url);

    void PostURL(string url, string rtParams);

    void SetVisibility(bool visible);

    /// <summary>Makes a web view that is part of a panel, and lives as long as the given object.</summary>
    IInAppWebView AddTo(SceneObject host);
}
