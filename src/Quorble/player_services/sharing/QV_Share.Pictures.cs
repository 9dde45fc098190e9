/*
 * Shares a texture by first writing it to a file. WithSavedPicture asks for permission, picks the
 * folder by the answer, saves through SaveImage and hands the path to the share, along with a flag
 * that selects the plug-in's external or plain call. The caller's callback hears from the share,
 * or from a failed save.
 */
namespace Lumacore.Public;

// Shares with a picture. It goes to external storage when the player allows that, and to the app's own otherwise.
public static partial class QV_Share
{
    public static bool CheckExternalPermission() => nativeShareClass?.CheckExternalPermission() ?? true;

    /// <summary>
    /// The request is a busy spell of its own, which ends before the callback runs. Without the
    /// plug-in the answer is 1, which reads as not granted, so pictures go to internal storage.
    /// </summary>
    public static void RequestExternalPermission(Action<int>? callback) =>
        CallPlugin(CreateCallback(ShareTag, callback), (plugin, id) => plugin.RequestExternalPermission(id));

    public static void ShareTexture(string? message, Texture texture, Action<int>? callback) =>
        WithSavedPicture(texture, callback, (path, isExternal) =>
        {
            if (isExternal)
                ShareFromExteral(message, path, callback);
            else
                Share(message, path, callback);
        });

    /// <summary>Saves the picture in the place of the last one, releases the texture and answers the path.</summary>
    public static string SaveImage(Texture texture, string storagePath)
    {
        var path = SharePicture.Save(texture, storagePath, QV_Utils.GetUtcDtSec());
        // The texture can't be used after this, so callers must hand over one they no longer need.
        texture.Release();
        return path;
    }

    internal static void ShareAllContent(
        string? title, string? message, string? url, Texture? texture, Action<int>? callback)
    {
        if (texture is null)
            Send(null, isExternal: false);
        else
            WithSavedPicture(texture, callback, Send);

        // Without a texture no permission is requested, and the path is null.
        void Send(string? path, bool isExternal) => CallPlugin(CreateCallback(ShareTag, callback), (plugin, id) =>
        {
            if (isExternal)
                plugin.ShareAllContentFromExternal(id, title, message, url, path, Chooser);
            else
                plugin.ShareAllContent(id, title, message, url, path, Chooser);
        });
    }

    private static void WithSavedPicture(Texture texture, Action<int>? callback, Action<string, bool> share) =>
        RequestExternalPermission(permission =>
        {
            var isExternal = permission == RESULT_GRANT_EXTERNAL_SUCCESSED;
            var folder = isExternal ? QV_File.GetExternalStoragePath() : QV_File.GetInternalStoragePath();
            string path;
            try
            {
                path = SaveImage(texture, folder);
            }
            catch (Exception failure) when (Storage.IsFailure(failure))
            {
                QV_DebugForQV.LogError(logTag, "SaveImage: " + failure.Message);
                // No share has begun here, so the caller must be answered directly.
                callback?.Invoke(RESULE_CODE_FAILED);
                return;
            }

            share(path, isExternal);
        });
}
