using Tamberlo.Utils;

namespace Tamberlo.Share;

/// <summary>Shares through the native share plug-in.</summary>
public sealed class ShareAndroid : IShare
{
    private const string ChooserTitle = "Choose to share...";

    public ShareAndroid()
    {
        Debugger.Log(ShareService.logTag, nameof(ShareAndroid));
        Plugins.Share.InitAuthoritiesOfProvider(
            AndroidProviderUtils.AuthoritiesOfFileProvider, AndroidProviderUtils.AuthoritiesOfAssetsProvider);
    }

    public void ShareTexture(
        string? title, string? message, string? url, Texture? texture, Action<ShareResult>? callback)
    {
        if (texture == null)
        {
            Plugins.Share.ShareAllContent(IdFor(callback), title, message, url, null, ChooserTitle);
            return;
        }

        Plugins.Share.RequestExternalPermission(StoredValue.From(ShareEventReceiver.AddRequestExternalAction(answer =>
        {
            var granted = answer == GrantPermissionResult.Successed;
            var folder = granted ? FileIO.GetExternalStoragePath() : FileIO.GetInternalStoragePath();
            var path = SharePicture.Save(texture, folder, TimeUtils.GetUtcDtSec());
            if (granted)
                Plugins.Share.ShareAllContentFromExternal(IdFor(callback), title, message, url, path, ChooserTitle);
            else
                Plugins.Share.ShareAllContent(IdFor(callback), title, message, url, path, ChooserTitle);
        })));
    }

    public void ShareAssetsImage(
        string? title, string? message, string? url, string imageName, Action<ShareResult>? callback) =>
        Plugins.Share.ShareWithAssetsImage(IdFor(callback), title, message, url, imageName, ChooserTitle);

    private static string IdFor(Action<ShareResult>? callback) =>
        StoredValue.From(ShareEventReceiver.AddShareAction(callback));
}
