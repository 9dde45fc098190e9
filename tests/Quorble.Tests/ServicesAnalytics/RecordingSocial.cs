/*
 * Replaces the social network in tests: calls are written as short texts and the latest callback
 * is held until the test answers it. A test triggers the code under test, compares `TakeCalls`
 * with the expected text, and uses `Answer` to let the flow go on.
 */
namespace Quorble.Tests;

/// <summary>A social network that notes what it is asked and answers when the test says so.</summary>
internal sealed class RecordingSocial : ISocialLogin
{
    private readonly List<string> _calls = [];
    private Action<SocialResult>? _waiting;

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Follows `UserId`, which the test sets. `LogOut` just notes the call and leaves the user
    /// logged in.
    /// </summary>
    public bool IsLoggedIn => UserId is not null;
    public string? UserId { get; set; }
    public bool AdvertiserTrackingEnabled { get; set; }

    /// <summary>The calls since the last look, joined by "; ".</summary>
    public string TakeCalls()
    {
        var calls = string.Join("; ", _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// The callback is not cleared, so answering twice runs it twice. Without an earlier call that
    /// passed one, this throws.
    /// </summary>
    public void Answer(string rawResult = "{}") => _waiting!(new SocialResult(rawResult));

    public void Init(Action completed, Action<bool>? appShown = null)
    {
        // Even fixed texts carry the `$`, because a plain string does not convert to
        // FormattableString. Initialization completes at once, inside the call.
        Note($"init");
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Note($"activate");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done) =>
        Note($"login {Join(permissions)}", done);

    public void LogOut() => Note($"logout");

    public void Graph(string query, HttpMethod method, Action<SocialResult> done) => Note($"{method} {query}", done);

    public void SendAppRequest(AppRequest request, Action<SocialResult> done) => Note(
        $"request {request.Action}:{request.ObjectId} to={Join(request.Recipients)} among={Join(request.Filters)}",
        done);

    public void ShareLink(Uri link, string? title, string? description, Uri? picture, Action<SocialResult> done) =>
        Note($"share {link}", done);

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) =>
        Note($"{name}({value}){Join(parameters)}");

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        Note($"purchase({amount} {currency}){Join(parameters)}");

    /// <summary>
    /// Null counts as empty, so an event without value and parameters is noted as `name()`.
    /// </summary>
    private static string Join<T>(IEnumerable<T>? items) => string.Join(',', items ?? []);

    private void Note(FormattableString call, Action<SocialResult>? done = null)
    {
        // Numbers are written the same on each machine: 1.5 never becomes 1,5.
        _calls.Add(FormattableString.Invariant(call));
        // A call without a callback, such as an event, leaves the waiting one in place.
        _waiting = done ?? _waiting;
    }
}
