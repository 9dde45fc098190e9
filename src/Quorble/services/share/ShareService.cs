using Tamberlo.Utils;

namespace Tamberlo.Share;

/// <summary>The services package's way to the system's share sheet.</summary>
public static class ShareService
{
    public const string logTag = "share";

    private static IShare shareInstance => field ??= Host.Platform switch
    {
        Platform.Android => new ShareAndroid(),
        Platform.IPhone => new ShareiOS(),
        _ => new ShareEditor(),
    };

    /// <inheritdoc cref="IShare.ShareTexture"/>
    public static void ShareTexture(
        string? title, string? message, string? url, Texture? texture, Action<ShareResult>? callback)
    {
        Debugger.Log(logTag, nameof(ShareTexture));
        shareInstance.ShareTexture(title, message, url, texture, callback);
    }

    /// <inheritdoc cref="IShare.ShareAssetsImage"/>
    public static void ShareAssetsImage(
        string? title, string? message, string? url, string imageName, Action<ShareResult>? callback)
    {
        Debugger.Log(logTag, nameof(ShareAssetsImage));
        shareInstance.ShareAssetsImage(title, message, url, imageName, callback);
    }
}
