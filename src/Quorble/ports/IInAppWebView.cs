namespace Quorble.Ports;

/// <summary>A web page inside one of the game's own panels.</summary>
public interface IInAppWebView
{
    WebViewInsets Insets { get; set; }

    /// <summary>Without an address there is no page, and nothing shows.</summary>
    string? Url { get; set; }

    bool LoadOnStart { get; set; }

    bool ShowWhenLoaded { get; set; }

    /// <summary>Whether the back key belongs to the page and not to the game.</summary>
    bool HandlesBackButton { get; set; }

    void Show(float seconds);

    void Hide(float seconds);
}
