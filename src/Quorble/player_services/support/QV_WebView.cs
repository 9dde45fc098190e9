namespace Lumacore.Public;

/// <summary>
/// Shows the support page over the game. While it is up the music is muted, and ads and the update prompt wait.
/// </summary>
public static class QV_WebView
{
    public const string EVENT_WEBVIEW_SHOW = "event_webview_show";
    public const string EVENT_WEBVIEW_HIDE = "event_webview_hide";
    public const string WEBVIEW_CATEGORY_SUPPORT = "webview_category_support";
    public const string BANNER_CONTROL_SOURCE_WEBVIEW = "webview";
    public const string webViewClassName = "com.vantor.vantorwebview.VantorWebView";

    private static string webviewCategory = WEBVIEW_CATEGORY_SUPPORT;
    private static bool isInitialized;
    private static INativeWebView? WebViewClass;

    /// <summary>True from the request for a page until the plug-in reports that it has closed.</summary>
    public static bool isWebViewShown { get; private set; }

    public static void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        QV_Helper.PerformWithEndOfFrame(() =>
        {
            new SceneObject(QV_WebViewHelper.vantorReceiver).Add<QV_WebViewHelper>();
            WebViewClass = Plugins.Activity is null ? null : Plugins.WebView;
            WebViewClass?.Init(QV_WebViewHelper.vantorReceiver);
        });
    }

    public static bool IsWebViewShown() => isWebViewShown;

    public static void ShowSupport()
    {
        QV_AudioMgr.SetAudioMute(BANNER_CONTROL_SOURCE_WEBVIEW, true);
        webviewCategory = WEBVIEW_CATEGORY_SUPPORT;

        // Unlike the share pages, the support page expects its track code unescaped.
        LoadURL($"{QV_Const.baseUrl}/sp/?rt={QV_Ovx.GetBase64ParamsForSupport()}");
        QV_Ovx.TrackeventSupportView();
        QV_EventDispatcher.Instance.Dispatch(EVENT_WEBVIEW_SHOW, webviewCategory);
    }

    public static void HideSupport() => WebViewClass?.SetVisibility(false);

    public static void LoadURL(string url) => Show(plugin => plugin.LoadURL(url));

    public static void PostURL(string url, string rtParams) => Show(plugin => plugin.PostURL(url, rtParams));

    internal static void OnWebViewClose()
    {
        isWebViewShown = false;
        QV_AudioMgr.SetAudioMute(BANNER_CONTROL_SOURCE_WEBVIEW, false);
        QV_Ovx.TrackeventSupportClose();
        QV_EventDispatcher.Instance.Dispatch(EVENT_WEBVIEW_HIDE, webviewCategory);
    }

    private static void Show(Action<INativeWebView> load)
    {
        if (Plugins.Activity is null)
            return;
        isWebViewShown = true;
        if (WebViewClass is null)
            return;
        load(WebViewClass);
        WebViewClass.SetVisibility(true);
    }
}
