using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>
/// Stands in for a page inside a panel: a strip along the bottom of the page's area that opens it in the browser. The
/// rest of the area stays clear, so the panel's own text shows.
/// </summary>
internal sealed class InAppWebView : Component, IInAppWebView
{
    private const float StripHeight = 132;

    private SceneObject? _sheet;

    public WebViewInsets Insets { get; set; }

    public string? Url { get; set; }

    public bool LoadOnStart { get; set; }

    public bool ShowWhenLoaded { get; set; }

    public bool HandlesBackButton { get; set; } = true;

    public void Show(float seconds)
    {
        if (_sheet is not null || WebPanel.Describe(Url) is not { } address)
            return;

        var lines = Lines(
            RowTitle("Open in browser").InFont(Theme.BodyFont), RowDetail(address).Named("Address"));
        var strip = SlabButton(
                "btn_Browser", Theme.CreamFinish, Icon(Icons.Globe, Theme.Ink), lines, Icon(Icons.Open, Theme.SoftInk))
            .Tall(StripHeight + Theme.EdgeDepth).Pin(Alignment.LowerCenter).OnClick(() => Plugins.Links.Open(Url));
        _sheet = DeviceLayer.AddSheet("InAppWebView", DeviceLayer.Level.Panel)
            .Holding(Group("Page", strip).Fill(Insets.Left, Insets.Right, Insets.Top, Insets.Bottom));
        if (HandlesBackButton)
            _sheet.Get<SystemOverlay>()!.BackPressed.AddListener(() => Hide(0));
    }

    public void Hide(float seconds)
    {
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        _sheet = null;
    }

    protected override void OnStarted()
    {
        if (LoadOnStart && ShowWhenLoaded)
            Show(0);
    }

    protected override void OnDisabled() => Hide(0);
}
