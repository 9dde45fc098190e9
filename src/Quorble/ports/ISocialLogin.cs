namespace Quorble.Ports;

/// <summary>A social network: log-in, requests, sharing and app events. It answers on the main thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>False until the service is initialised and a player has logged in.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The user id of the current access token, if there is one.</summary>
    string? UserId { get; }

    bool AdvertiserTrackingEnabled { get; set; }

    /// <param name="completed">Called when the service is ready.</param>
    /// <param name="appShown">Called with false when one of its dialogs covers the app, and with true after.</param>
    void Init(Action completed, Action<bool>? appShown = null);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogOut();

    /// <summary>Reads from the network's graph, or deletes from it.</summary>
    void Graph(string query, HttpMethod method, Action<SocialResult> done);

    void SendAppRequest(AppRequest request, Action<SocialResult> done);

    void ShareLink(Uri link, string? title, string? description, Uri? picture, Action<SocialResult> done);

    void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
