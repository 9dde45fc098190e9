/*
 * Hands texts, links and pictures to the phone's share plug-in and brings its result back. Most
 * public methods go through Start, which reports the attempt, wraps the caller's callback with
 * CreateCallback and passes it to CallPlugin. CallPlugin registers the wrapped callback under an
 * id, and the plug-in receives that id with the content. The wrapper sets a busy tag and mutes the
 * music when it is made, and undoes both when it is answered, so a wrapper once made must be
 * answered.
 */
using System.Net;

namespace Lumacore.Public;

/// <summary>
/// Shares through the phone's share plug-in. Until that answers, the music is muted and the service counts as busy, so
/// that no ad cuts in. Callbacks get 0 for success and 1 for failure.
/// </summary>
public static partial class QV_Share
{
    public const string logTag = "share";
    public const int RESULT_CODE_SUCCESSED = 0;
    public const int RESULE_CODE_FAILED = 1;
    /// <summary>
    /// Has the same value as a successful share, and a missing plug-in's failure code equals the
    /// refusal below, so permission answers can travel the same way as share results.
    /// </summary>
    public const int RESULT_GRANT_EXTERNAL_SUCCESSED = 0;
    public const int RESULT_GRANT_EXTERNAL_FAILED = 1;
    public const string nativeShareClassName = "com.vantor.nativeshare.NativeShare";

    private const string Chooser = "Choose to share...";
    private const string ShareTag = "share";
    /// <summary>
    /// Only a busy tag, used by ShareText; the channel below is what analytics gets.
    /// </summary>
    private const string SheetTag = "classsic";
    private const string SheetChannel = "classics";
    private const string MuteSource = "share";

    private static readonly BusyTags shareBusyingTags = new();

    /// <summary>
    /// Looked up on each use, and null while there is no activity, so callers must handle null each
    /// time.
    /// </summary>
    private static INativeShare? nativeShareClass => Plugins.Activity is null ? null : Plugins.Share;

    /// <summary>The landing page that a shared text links to; empty when the settings name no host for it.</summary>
    public static string GetBaseShareLink(string mode, int level) => WebLinks.OnHost(
        "share_host",
        SafeFormat.Apply(
            "/nfs/a{0}_v{1}_t{2}_m{3}_l{4}.html",
            QV_Data.GetString(QV_Const.CATEG_CFG, "aid"),
            QV_Data.GetString(QV_Const.CATEG_CFG, "ver"),
            QV_Utils.GetTargetType(),
            mode,
            level));

    /// <summary>The same with the track code that tells who shared it.</summary>
    public static string GetShareLink(string mode, int level) => GetBaseShareLink(mode, level) is { Length: > 0 } link
        ? $"{link}?rt={WebUtility.UrlEncode(QV_Ovx.GetBase64Params())}"
        : "";

    /// <summary>Shares the message with the link on a line of its own. The picture is not sent.</summary>
    public static void ShareWithStreamingAssets(
        string? title, string? message, string? url, string? imageName, Action<int>? callback) =>
        ShareText(title, message, url, callback);

    /// <inheritdoc cref="ShareWithStreamingAssets"/>
    public static void ShareWithTexture(
        string? title, string? message, string? url, Texture? texture, Action<int>? callback) =>
        ShareText(title, message, url, callback);

    public static void Share(string? message, string? imagePath, Action<int>? callback) =>
        Start(SheetChannel, message, callback, (plugin, id) => plugin.Share(id, message, imagePath, Chooser));

    public static void ShareFromExteral(string? message, string? imagePath, Action<int>? callback) => Start(
        SheetChannel, message, callback, (plugin, id) => plugin.ShareFromExternal(id, message, imagePath, Chooser));

    /// <summary>
    /// The two e-mail overloads differ in the link, which goes to the plug-in as a value of its own
    /// and is not joined to the message.
    /// </summary>
    public static void ShareWithEMail(string? subject, string? message, string? imagePath, Action<int>? callback) =>
        Start(
            "email", message, callback,
            (plugin, id) => plugin.ShareWithEMail(id, subject, message, imagePath, Chooser));

    public static void ShareWithEMail(
        string? subject, string? message, string? link, string? imagePath, Action<int>? callback) =>
        Start(
            "email", message, callback,
            (plugin, id) => plugin.ShareWithEMail(id, subject, message, link, imagePath, Chooser));

    public static void ShareWithSMS(string? message, string? imagePath, Action<int>? callback) =>
        Start("sms", message, callback, (plugin, id) => plugin.ShareWithSMS(id, message, imagePath, Chooser));

    public static int GetDeviceBuildVersion() => nativeShareClass?.GetDeviceBuildVersion() ?? 0;

    public static void SetBusyingTag(string? tag, bool isBusying) => shareBusyingTags.Set(tag, isBusying);

    /// <summary>
    /// False without the plug-in, even if a tag has been set.
    /// </summary>
    public static bool IsBusying() => nativeShareClass is not null && shareBusyingTags.Any;

    private static void ShareText(string? title, string? message, string? url, Action<int>? callback) => Start(
        SheetChannel, message, callback,
        (plugin, id) => plugin.ShareAllContent(id, title, $"{message}\n{url}", null, null, Chooser),
        SheetTag);

    private static void Start(
        string channel, string? content, Action<int>? callback, Action<INativeShare, string> call,
        string busyTag = ShareTag)
    {
        // Sent before the plug-in is called, so it counts attempts and not finished shares.
        QV_Ovx.TrackeventShare(channel, content, "");
        CallPlugin(CreateCallback(busyTag, callback), call);
    }

    private static void CallPlugin(Action<int> answer, Action<INativeShare, string> call)
    {
        // The action is registered before the call, so that the id is already known when the
        // plug-in answers.
        var id = StoredValue.From(QV_ShareHelper.AddAction(answer));
        if (nativeShareClass is { } plugin)
            call(plugin, id);
        else
            QV_ShareHelper.InvokeAction(id, RESULE_CODE_FAILED);
    }

    /// <summary>Begins the busy spell, and answers the callback that ends it.</summary>
    private static Action<int> CreateCallback(string busyTag, Action<int>? callback)
    {
        SetBusyingTag(busyTag, true);
        QV_AudioMgr.SetAudioMute(MuteSource, true);
        return result =>
        {
            // The tag and the mute are cleared before the caller's callback, because it may start
            // another share, as saving a picture after the permission answer does. In the other
            // order this would wipe out the new spell.
            SetBusyingTag(busyTag, false);
            QV_AudioMgr.SetAudioMute(MuteSource, false);
            callback?.Invoke(result);
        };
    }
}
