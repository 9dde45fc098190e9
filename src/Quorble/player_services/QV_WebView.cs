// INCOMPLETE
namespace Lumacore.Public;

public static class QV_WebView
{
    /// <summary>
    /// Changes only when a caller sets it; ShowSupport and HideSupport leave it as it is.
    /// </summary>
    public static bool isWebViewShown { get; set; }

    public static void Init()
    {
    }

    public static void HideSupport()
    {
    }

    public static void ShowSupport() { }
}
