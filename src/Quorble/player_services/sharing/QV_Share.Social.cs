/*
 * Posts to Facebook or Twitter through the share plug-in. The public overloads differ only in what
 * they send, a link or a picture, and pass it as a call to PostToFacebook or PostToTwitter, which
 * report the attempt and pick the texts for a missing app. PostThrough then either makes the call
 * or shows an alert, and both ways end in the same answer.
 */
namespace Lumacore.Public;

// Posts through a social network's own app. Without that app the player is told, and the share fails.
public static partial class QV_Share
{
    public static void ShareWithFacebook(Action<int>? callback, string mode, int level) =>
        PostToFacebook(callback, (plugin, id) => plugin.ShareWithFacebook(id, GetShareLink(mode, level), null));

    /// <summary>
    /// Sends the picture with an empty link, where the overload above sends a link and no picture.
    /// </summary>
    public static void ShareWithFacebook(string? imagePath, Action<int>? callback) =>
        PostToFacebook(callback, (plugin, id) => plugin.ShareWithFacebook(id, "", imagePath));

    public static void ShareWithTwitter(string? message, Action<int>? callback, string mode, int level) =>
        PostToTwitter(
            message, callback,
            (plugin, id) => plugin.ShareWithTwitter(id, $"{message}\n{GetShareLink(mode, level)}", null));

    public static void ShareWithTwitter(string? message, string? imagePath, Action<int>? callback) =>
        PostToTwitter(message, callback, (plugin, id) => plugin.ShareWithTwitter(id, message, imagePath));

    private const string FacebookApp = "com.facebook.katana";
    private const string TwitterApp = "com.twitter.android";

    /// <summary>Whether the app through which posts to that network go is on this device.</summary>
    public static bool HasAppOf(ShareHelper.Platform platform) =>
        IsAppInstalled(platform == ShareHelper.Platform.Twitter ? TwitterApp : FacebookApp);

    internal static bool IsAppInstalled(string bundleID) => QV_Android.IsAppInstalled(bundleID);

    private static void PostToFacebook(Action<int>? callback, Action<INativeShare, string> call)
    {
        var texts = QV_LocalizationForQV.localizationInfo;
        // Reported before the app is looked for, so attempts on a phone without it are counted
        // too.
        QV_Ovx.TrackeventShare("fb", "", "");
        PostThrough(FacebookApp, texts.FbAccountTitle, texts.FbAccountMsg, callback, call);
    }

    private static void PostToTwitter(string? message, Action<int>? callback, Action<INativeShare, string> call)
    {
        var texts = QV_LocalizationForQV.localizationInfo;
        QV_Ovx.TrackeventShare("tw", message, "");
        PostThrough(TwitterApp, texts.TwAccountTitle, texts.TwAccountMsg, callback, call);
    }

    private static void PostThrough(
        string app, string? missingTitle, string? missingMessage, Action<int>? callback,
        Action<INativeShare, string> call)
    {
        // The busy spell begins here, before the check, so both branches below must lead to this
        // answer or the music stays muted.
        var answer = CreateCallback(ShareTag, callback);
        if (IsAppInstalled(app))
        {
            CallPlugin(answer, call);
            return;
        }

        QV_Android.OpenAlertDialog(
            missingTitle, missingMessage, QV_LocalizationForQV.localizationInfo.BtnOK,
            () => answer(RESULE_CODE_FAILED));
    }
}
