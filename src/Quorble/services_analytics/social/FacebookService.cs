using System.Collections;
using Tamberlo.Analytics;
using Tamberlo.App;
using Tamberlo.Utils;

namespace Tamberlo.Facebook;

/// <summary>
/// Wraps the social network: log-in, friends, requests, sharing, and values that the backend keeps for each user.
/// Every operation returns at once; its callback, which may be null, gets the result.
/// </summary>
public static partial class FacebookService
{
    internal const string logTag = "fb";

    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    private static bool mAutoTrack = true;
    private static bool isBusying;

    private static ITrackService? FacebookTracker => mAutoTrack ? GameAnalytics.TrackService : null;

    /// <summary>With <paramref name="autoTrack"/>, logging in and out is reported to the analytics service.</summary>
    public static void Init(Action? callback, bool autoTrack)
    {
        mAutoTrack = autoTrack;
        Plugins.Social.Init(
            () =>
            {
                Log("initDelegate");
                Plugins.Social.ActivateApp();
                callback?.Invoke();
            },
            shown => Log($"hideVantorDelegate isVantorShown: {shown}"));
        AppHelper.AddOnSystem(OnPause);
    }

    /// <summary>Whether one of the network's dialogs is open.</summary>
    public static bool IsBusying() => isBusying;

    public static bool IsLoggedIn() => Plugins.Social.IsLoggedIn;

    /// <summary>The id of the player who is logged in, or null.</summary>
    public static string? GetUserId() => IsLoggedIn() && Plugins.Social.UserId is { Length: > 0 } id ? id : null;

    /// <summary><paramref name="tag"/> tells analytics where the player asked to log in.</summary>
    public static void LogIn(Action<SocialResult>? callback, string? tag)
    {
        Log("LogIn E.");
        FacebookTracker?.LogFbConnectBegin(tag);
        SetBusy(true);
        if (Plugins.Social.IsInitialized)
            OpenDialog();
        else
            Plugins.Social.Init(OpenDialog);

        void OpenDialog() => Plugins.Social.LogInWithReadPermissions(ReadPermissions, result =>
        {
            Log("LogIn X: " + WithoutTokens(result.RawResult));
            SetBusy(false);
            callback?.Invoke(result);
            FacebookTracker?.LogFbConnectResult(IsLoggedIn() ? 1 : 0, GetUserId() ?? "");
        });
    }

    /// <summary>The callback runs once the player is logged out, which may be within this call.</summary>
    public static void LogOut(Action? callback) => CoroutineStarter.StartCoroutine(LogOutRoutine(callback));

    public static void LogLevelEnd(string levelInfo) => Plugins.Social.LogAppEvent(
        "fb_mobile_level_achieved", null, new Dictionary<string, object?> { ["fb_level"] = levelInfo });

    public static void LogPurchase(float logPurchase, string currency, string itemInfo, string levelInfo)
    {
        var parameters = new Dictionary<string, object?> { ["fb_level"] = levelInfo, ["fb_num_items"] = itemInfo };
        Plugins.Social.LogPurchase(logPurchase, currency, parameters);
    }

    private static IEnumerator LogOutRoutine(Action? callback)
    {
        Log("LogOut E.");
        FacebookTracker?.LogFbDisconnect();
        Plugins.Social.LogOut();
        while (IsLoggedIn())
            yield return null;

        Log("LogOut X.");
        callback?.Invoke();
    }

    private static void OnPause(bool isPause)
    {
        if (!isPause && Plugins.Social.IsInitialized)
            Plugins.Social.ActivateApp();
    }

    // A dialog may send the app to the background; the close tag tells analytics why.
    private static void SetBusy(bool busy)
    {
        isBusying = busy;
        AppService.LastCloseTag = busy ? "fb" : "";
    }

    /// <summary>A log-in result fit for the log; nothing of one in which the token cannot be found.</summary>
    private static string WithoutTokens(string rawResult)
    {
        if (JsonNode.TryParse(rawResult) is not { IsObject: true } result)
            return "";

        RemoveTokens(result);
        return result.ToString();

        static void RemoveTokens(JsonNode node)
        {
            var tokens = node.Keys.Where(key => key.Contains("token", StringComparison.OrdinalIgnoreCase));
            foreach (var key in tokens.ToList())
                node.Remove(key);
            foreach (var child in node.Children)
                RemoveTokens(child);
        }
    }

    private static void Log(string message) => Debugger.Log(logTag, message);
}
