using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>Opens the update link in an in-app web view, as Apple's store wants it.</summary>
public sealed class UpdateApp : Component
{
    private static UpdateApp? _instance;

    public static UpdateApp Instance => Receivers.FindOrMake(ref _instance);

    /// <summary>Does nothing: reading <see cref="Instance"/> is all the start there is.</summary>
    public void Init()
    {
    }

    /// <summary>Hands the link to the scene's web view, an object named "UpdateApp", or else to the browser.</summary>
    public void OpenUrlByWebView(string url)
    {
        var webView = Scenes.Find(nameof(UpdateApp));
        if (webView == SceneObject || webView?.CallByName(nameof(OpenUrlByWebView), url) != true)
            Plugins.Links.Open(url);
    }
}
