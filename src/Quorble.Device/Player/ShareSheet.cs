/*
 * Every share method ends in Copy, which fills the clipboard, shows a toast and sends a callback
 * bearing the caller's id. Titles, subjects, image paths and choosers are dropped, while a link is
 * kept where the method takes one. Callbacks go through Answers and arrive on a later frame, so no
 * outcome is known when a share call returns.
 */
namespace Quorble.Device;

/// <summary>Shares by copying the text and its link to the clipboard. Pictures stay behind.</summary>
internal sealed class ShareSheet : INativeShare
{
    /// <summary>
    /// Answers.Send looks for active scene objects of exactly this name; if there is none, the
    /// callback is lost without an error.
    /// </summary>
    private const string Receiver = nameof(QV_ShareHelper);
    private const int ApiLevel = 34;

    public void InitAuthoritiesOfProvider(string fileProvider, string assetsProvider)
    {
        // No other app reads the game's files.
    }

    public void ShareAllContent(
        string id, string? title, string? message, string? url, string? imagePath, string? chooser) =>
        Copy(id, message, url);

    public void ShareAllContentFromExternal(
        string id, string? title, string? message, string? url, string? imagePath, string? chooser) =>
        Copy(id, message, url);

    public void ShareWithAssetsImage(
        string id, string? title, string? message, string? url, string? imageName, string? chooser) =>
        Copy(id, message, url);

    public void Share(string id, string? message, string? imagePath, string? chooser) => Copy(id, message);

    public void ShareFromExternal(string id, string? message, string? imagePath, string? chooser) => Copy(id, message);

    public void ShareWithFacebook(string id, string? message, string? imagePath) => Copy(id, message);

    public void ShareWithTwitter(string id, string? message, string? imagePath) => Copy(id, message);

    public void ShareWithEMail(string id, string? subject, string? message, string? imagePath, string? chooser) =>
        Copy(id, message);

    public void ShareWithEMail(
        string id, string? subject, string? message, string? link, string? imagePath, string? chooser) =>
        Copy(id, message, link);

    public void ShareWithSMS(string id, string? message, string? imagePath, string? chooser) => Copy(id, message);

    /// <summary>
    /// Granted without asking, in step with CheckExternalPermission, which reports true from the
    /// start.
    /// </summary>
    public void RequestExternalPermission(string id) => Answers.Send(Receiver, "OnGrantPermissionSuccessed", id);

    public bool CheckExternalPermission() => true;

    public int GetDeviceBuildVersion() => ApiLevel;

    private static void Copy(string id, string? message, string? link = null)
    {
        // Trim removes the line break left by a missing part: "Hi" without a link becomes "Hi",
        // and two nulls become an empty text.
        var text = $"{message}\n{link}".Trim();
        if (text == "")
        {
            Plugins.Dialog.ShowToastText("There is no text to share.");
            // The caller gets an answer even when nothing was copied, so it is not left waiting.
            Answers.Send(Receiver, "OnNegative", id);
            return;
        }

        Host.Current.Clipboard = text;
        Plugins.Dialog.ShowToastText("Copied to the clipboard. Paste it to share.");
        // Positive means that the text was copied, not that the player has shared it.
        Answers.Send(Receiver, "OnPositive", id);
    }
}
