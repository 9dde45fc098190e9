using Tamberlo.Analytics;
using Tamberlo.Common;

namespace Tamberlo.WebView;

/// <summary>
/// Shows the support page over the game, in the web view that only Android has. It starts at first use.
/// </summary>
public static class SupportService
{
    private static Action? supportCloseCallback;
    private static bool isInitialized;
    private static bool isWebViewShown;
    private static INativeWebView? WebViewClass;

    static SupportService() => Init();

    public static void Init()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        new SceneObject(nameof(KaWebViewHelper)).Add<KaWebViewHelper>();
        WebViewClass = Host.Platform == Platform.Android ? Plugins.WebView : null;
        WebViewClass?.Init(nameof(KaWebViewHelper));
    }

    /// <summary>
    /// Shows the support page. The callback replaces an earlier one and runs when the page is closed.
    /// </summary>
    public static void ShowSupport(Action? closeCallback)
    {
        supportCloseCallback = closeCallback;
        LoadURL($"{QV_Const.baseUrl}/sp/?rt={GameAnalytics.TrackService?.GetTrackCodeForSupport()}");
        GameAnalytics.TrackService?.LogSupportViewEvent(ViewEventType.Enter);
    }

    public static void LoadURL(string url)
    {
        isWebViewShown = true;
        WebViewClass?.LoadURL(url);
        WebViewClass?.SetVisibility(true);
    }

    /// <summary>Hides the page. It counts as shown until the plug-in has reported the close.</summary>
    public static void HideSupport() => WebViewClass?.SetVisibility(false);

    public static bool IsShown() => isWebViewShown;

    internal static void PostURL(string url, string rtParams)
    {
        isWebViewShown = true;
        WebViewClass?.PostURL(url, rtParams);
        WebViewClass?.SetVisibility(true);
    }

    internal static void OnWebViewClose()
    {
        isWebViewShown = false;

        // Forgotten first: the callback may open the page again with another.
        Interlocked.Exchange(ref supportCloseCallback, null)?.Invoke();
        GameAnalytics.TrackService?.LogSupportViewEvent(ViewEventType.Exit);
    }
}
