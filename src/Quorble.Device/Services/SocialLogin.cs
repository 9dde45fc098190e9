/*
 * Plays a social network that can be initialised but has no user. Init sets the one flag that
 * changes by itself, while the login state and user id are constant. Login, graph, request and
 * share calls all go through Refuse, so their callers get a failure result by way of Answers.Later
 * rather than silence.
 */
namespace Quorble.Device;

/// <summary>Stands in for the social network: it starts, nobody can log in, and every request answers so.</summary>
internal sealed class SocialLogin : ISocialLogin
{
    private const string Reason = "No social network is connected.";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string? UserId => null;

    public bool AdvertiserTrackingEnabled { get; set; }

    public void Init(Action completed, Action<bool>? appShown = null) => Answers.Later(() =>
    {
        // Set before the callback, so code run by completed already sees the network as
        // initialised.
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => Log.Info("Social: an activation, not sent");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done) => Refuse(done);

    public void LogOut() => Log.Info("Social: nobody is logged in");

    public void Graph(string query, HttpMethod method, Action<SocialResult> done) => Refuse(done);

    public void SendAppRequest(AppRequest request, Action<SocialResult> done) => Refuse(done);

    public void ShareLink(Uri link, string? title, string? description, Uri? picture, Action<SocialResult> done) =>
        Refuse(done);

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) =>
        Log.Info($"Social: the event {name}, not sent");

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        Log.Info("Social: a purchase, not sent");

    /// <summary>
    /// The result carries the reason twice, as JSON and as plain text. Reason goes into the JSON
    /// unescaped, so its wording must contain no quotes or backslashes.
    /// </summary>
    private static void Refuse(Action<SocialResult> done) =>
        Answers.Later(() => done(new SocialResult($$"""{"error":"{{Reason}}"}""", Reason)));
}
