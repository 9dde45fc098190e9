/// <summary>A panel with a web page in it. The page is hidden while the app is in the background.</summary>
public abstract class WebPanelUI : Component
{
    private const float SlideSeconds = 0.4f;

    public IInAppWebView? WebView { get; protected set; }

    /// <summary>True from a pause to the next resume.</summary>
    public bool IsOut { get; private set; }

    /// <summary>Opens a page above the panel's bottom bar.</summary>
    protected void SetWeb(SceneObject content, SceneObject bottomBar, string url)
    {
        QV_AdsMgr.HideBanner("game", false);
        var canvasHeight = SceneObject.GetInParents<Canvas>()?.SceneObject.Rect.Height ?? KaWebViewInsets.StandScreen.Y;
        OpenWeb(content, InsetsAbove(bottomBar.Rect.Top / canvasHeight), url);
    }

    /// <param name="barRate">The bottom bar's share of the screen's height.</param>
    protected virtual WebViewInsets InsetsAbove(float barRate) =>
        KaWebViewInsets.GetRect(Display.SafeArea.Bottom / Display.Height, 0, 0, barRate);

    protected void OpenWeb(SceneObject content, WebViewInsets insets, string? url)
    {
        WebView = Plugins.WebView.AddTo(content);
        (WebView.Insets, WebView.Url) = (insets, url);
        (WebView.LoadOnStart, WebView.ShowWhenLoaded, WebView.HandlesBackButton) = (true, true, false);
    }

    protected void HideWeb() => WebView?.Hide(SlideSeconds);

    protected override void OnAppPause(bool paused)
    {
        if (!paused && !IsOut)
            return;
        HideWeb();
        IsOut = paused;
        if (!paused)
            WebView?.Show(SlideSeconds);
    }
}
