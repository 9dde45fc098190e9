/// <summary>Shows the page at <see cref="Url"/> each time it is enabled. Closing removes only the page.</summary>
public sealed class WebViewUI : WebPanelUI
{
    /// <summary>The share of the screen's height that is kept free for the close button.</summary>
    public const float BarRate = 0.09f;

    public Template ContentTemplate = null!;
    public QV_Button Btn_Close = null!;

    public static string? Url { get; set; }

    public SceneObject? ViewContent { get; private set; }

    protected override void OnStarted() => Btn_Close.onClick.AddListener(_ => ClosePage());

    protected override void OnEnabled()
    {
        ClosePage();
        ViewContent = ContentTemplate.Instantiate(SceneObject.Find("Root"));
        OpenWeb(ViewContent, KaWebViewInsets.GetRect(0, 0, 0, BarRate), Url);
    }

    private void ClosePage()
    {
        HideWeb();
        ViewContent?.Destroy();
        (WebView, ViewContent) = (null, null);
    }
}
