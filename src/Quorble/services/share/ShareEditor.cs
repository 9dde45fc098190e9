namespace Tamberlo.Share;

/// <summary>For platforms without a share sheet: every share succeeds at once.</summary>
public sealed class ShareEditor : IShare
{
    public void ShareTexture(
        string? title, string? message, string? url, Texture? texture, Action<ShareResult>? callback) =>
        callback?.Invoke(ShareResult.Successed);

    public void ShareAssetsImage(
        string? title, string? message, string? url, string imageName, Action<ShareResult>? callback) =>
        callback?.Invoke(ShareResult.Successed);
}
