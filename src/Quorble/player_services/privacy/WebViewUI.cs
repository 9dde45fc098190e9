/// <summary>
/// Shows the page at <see cref="Url"/> each time it is enabled. Closing hides the panel, which can be enabled again.
/// </summary>
public sealed class WebViewUI : WebPanelUI
{
    public Template ContentTemplate = null!;
    public SceneObject BottomRect = null!;
    public QV_Button Btn_Close = null!;

    public static string? Url { get; set; }

    public SceneObject? ViewContent { get; private set; }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnStarted() => Btn_Close.onClick.AddListener(_ => Close());

    protected override void OnEnabled()
    {
        ClosePage();
        ViewContent = ContentTemplate.Instantiate(SceneObject.Find("Root"));
        SetWeb(ViewContent, BottomRect, Url ?? "");
    }

    protected override void OnDisabled() => ClosePage();

    private void ClosePage()
    {
        HideWeb();
        ViewContent?.Destroy();
        (WebView, ViewContent) = (null, null);
    }
}
