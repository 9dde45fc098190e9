using Tamberlo.Utils;

namespace Tamberlo.Share;

/// <summary>Prepares a share on iOS. The sheet needs native code, which this app lacks, so no answer arrives.</summary>
public sealed class ShareiOS : IShare
{
    public ShareiOS() => Debugger.Log(ShareService.logTag, nameof(ShareiOS));

    public void ShareTexture(
        string? title, string? message, string? url, Texture? texture, Action<ShareResult>? callback)
    {
        if (texture != null)
            SharePicture.Save(texture, FileIO.GetInternalStoragePath(), TimeUtils.GetUtcDtSec());
        ShareEventReceiver.AddShareAction(callback);
    }

    public void ShareAssetsImage(
        string? title, string? message, string? url, string imageName, Action<ShareResult>? callback) =>
        ShareEventReceiver.AddShareAction(callback);
}
