/*
 * Reads friends and app requests, sends requests and shares links through the social plugin.
 * Queries and deletions go through Graph, which leaves the busy flag alone. Requests and sharing
 * open a dialog: they set the flag first, and DialogClosed clears it when the result arrives. Both
 * ways end in Finish, which logs the raw result and calls the caller's callback, if there is one.
 */
namespace Tamberlo.Facebook;

// Friends, app requests and sharing. Where user ids are null, the player picks the recipients.
public static partial class FacebookService
{
    private const string PersonFields = "first_name,middle_name,last_name,name,id,picture.width(100).height(100)";
    /// <summary>
    /// Asks for the player's own fields and, in the same call, up to 5000 friends with the same
    /// fields.
    /// </summary>
    private const string FriendsQuery = $"me?fields={PersonFields},friends.limit(5000).fields({PersonFields})";
    /// <summary>
    /// The leading comma matters, since this text is only ever appended to FriendsQuery as one more
    /// field.
    /// </summary>
    private const string InvitableFriendsQuery = $",invitable_friends.limit(5000).fields({PersonFields})";
    private const string AppRequestsQuery =
        "me/apprequests?fields=id,application,to,from,data,message,action_type,object,created_time";

    public static void GetFriendsList(bool includeInvitable, Action<SocialResult>? callback)
    {
        var query = includeInvitable ? FriendsQuery + InvitableFriendsQuery : FriendsQuery;
        Graph(nameof(GetFriendsList), ": " + query, query, HttpMethod.Get, callback);
    }

    public static void GetAppRequests(Action<SocialResult>? callback) =>
        Graph(nameof(GetAppRequests), ".", AppRequestsQuery, HttpMethod.Get, callback);

    /// <summary>
    /// The request id itself is the path of the call, and the DELETE method does the rest.
    /// </summary>
    public static void DeleteAppRequest(string requestId, Action<SocialResult>? callback) =>
        Graph(nameof(DeleteAppRequest), ": " + requestId, requestId, HttpMethod.Delete, callback);

    public static void DeleteAppRequests(IReadOnlyList<string> requestIds, Action<SocialResult>? callback)
    {
        // The ids "1" and "2" give "/?ids=1,2". An empty list is not caught and sends "/?ids="
        // with nothing after it.
        var query = "/?ids=" + string.Join(',', requestIds);
        Graph(nameof(DeleteAppRequests), $": {requestIds.Count}", query, HttpMethod.Delete, callback);
    }

    /// <summary>
    /// The "app_non_users" filter applies only when userIds is null; otherwise the given users are
    /// the recipients.
    /// </summary>
    public static void InviteFriends(
        string title, string message, IReadOnlyList<string>? userIds, Action<SocialResult>? callback)
    {
        var request = new AppRequest(title, message) { Recipients = userIds, MaxRecipients = 0 };
        SendRequest(nameof(InviteFriends), request, "app_non_users", callback);
    }

    public static void AskForObject(
        string title, string message, IReadOnlyList<string>? userIds, string objectId, Action<SocialResult>? callback)
    {
        var request = new AppRequest(title, message) { Action = AppRequest.ActionType.AskFor, ObjectId = objectId };
        // The copy made by "with" adds the recipients, which may be null; SendRequest then falls
        // back to the "app_users" filter.
        SendRequest(nameof(AskForObject), request with { Recipients = userIds }, "app_users", callback);
    }

    public static void SendObject(
        string title, string message, IReadOnlyList<string>? userIds, string objectId, Action<SocialResult>? callback)
    {
        var request = new AppRequest(title, message) { Action = AppRequest.ActionType.Send, ObjectId = objectId };
        SendRequest(nameof(SendObject), request with { Recipients = userIds }, "app_users", callback);
    }

    /// <exception cref="UriFormatException">The link or the picture's address is not an absolute address.</exception>
    public static void ShareLink(
        string link, string? picUrl, string? title, string? description, Action<SocialResult>? callback)
    {
        Log("ShareLink E.");

        // Checked first: once the service is busy, only a result clears the flag.
        var content = Absolute(link);
        // A missing picture is allowed, but one that is given must pass the same check as the
        // link, before the busy flag is set.
        var picture = picUrl is null ? null : Absolute(picUrl);
        SetBusy(true);
        Plugins.Social.ShareLink(content, title, description, picture, DialogClosed(nameof(ShareLink), callback));
    }

    // On Unix the runtime would take "/path" for the address of a file.
    private static Uri Absolute(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile
            ? uri
            : throw new UriFormatException($"\"{address}\" is not an absolute address.");

    /// <summary>
    /// No dialog opens, so several queries may run at once without touching the busy flag.
    /// </summary>
    private static void Graph(
        string operation, string logDetail, string query, HttpMethod method, Action<SocialResult>? callback)
    {
        Log($"{operation} E{logDetail}");
        Plugins.Social.Graph(query, method, result => Finish(operation, result, callback));
    }

    /// <summary>
    /// Null and empty recipients differ: null adds the filter and lets the player choose, while an
    /// empty list is passed on unchanged and logged as length 0.
    /// </summary>
    private static void SendRequest(string operation, AppRequest request, string filter, Action<SocialResult>? callback)
    {
        Log($"{operation} E: " + (request.Recipients is { } ids ? $"users length:{ids.Count}" : "all invitalbe users"));
        // Set before the plugin is called, so that a result delivered during the call still clears
        // the flag afterwards. In the reverse order the flag could stay set.
        SetBusy(true);
        Plugins.Social.SendAppRequest(
            request.Recipients is null ? request with { Filters = [filter] } : request,
            DialogClosed(operation, callback));
    }

    /// <summary>
    /// The flag is cleared before the callback runs, so a callback may open another dialog.
    /// Clearing it afterwards would wipe out the flag that the new dialog had just set.
    /// </summary>
    private static Action<SocialResult> DialogClosed(string operation, Action<SocialResult>? callback) => result =>
    {
        SetBusy(false);
        Finish(operation, result, callback);
    };

    /// <summary>
    /// Success is not checked here: failed and cancelled results reach the callback too, which must
    /// inspect what it gets.
    /// </summary>
    private static void Finish(string operation, SocialResult result, Action<SocialResult>? callback)
    {
        Log($"{operation} X: {result.RawResult}");
        callback?.Invoke(result);
    }
}
