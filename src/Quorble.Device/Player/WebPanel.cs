using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>Stands in for a web view: a card that names the page and offers to open it in the browser.</summary>
internal sealed class WebPanel : INativeWebView
{
    private readonly HashSet<string> _receivers = [];
    private SceneObject? _sheet;
    private string _url = "";

    public void Init(string receiver) => _receivers.Add(receiver);

    public void LoadURL(string url) => _url = url;

    // A browser can only be handed an address, so the posted text stays behind.
    public void PostURL(string url, string rtParams) => _url = url;

    public void SetVisibility(bool visible)
    {
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        _sheet = visible ? DeviceLayer.AddCard("WebPanel", DeviceLayer.Level.Panel, Close, BuildCard(_url)) : null;
        if (visible)
            return;
        foreach (var receiver in _receivers)
            Answers.Send(receiver, "OnWebViewClose", _url);
    }

    public IInAppWebView AddTo(SceneObject host) => host.Add<InAppWebView>();

    /// <summary>The address without scheme and query, short enough to read; null when it is no web address.</summary>
    internal static string? Describe(string? url)
    {
        const int MostCharacters = 36;
        if (!WebLinks.TryParse(url, out var link))
            return null;
        var name = (link.Authority + link.AbsolutePath).TrimEnd('/');
        return name.Length <= MostCharacters ? name : name[..(MostCharacters - 1)] + "…";
    }

    private SceneObject BuildCard(string url) => Describe(url) is { } address
        ? Card(
            Badge(Icons.Globe),
            Heading("Web page"),
            Body(address).Named("Address"),
            Spacer(),
            PrimaryButton("btn_Browser", "Open in browser", Icons.Open).OnClick(() => Plugins.Links.Open(url)),
            SandButton("btn_ClosePage", "Close").OnClick(Close))
        : Card(
            Badge(Icons.Globe),
            Heading("No page to show"),
            Body("This page is not set up in this copy of the game."),
            Spacer(),
            PrimaryButton("btn_ClosePage", "Close").OnClick(Close));

    private void Close() => SetVisibility(false);
}
