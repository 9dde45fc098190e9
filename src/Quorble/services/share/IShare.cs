namespace Tamberlo.Share;

/// <summary>One platform's share sheet.</summary>
public interface IShare
{
    /// <summary>Shares the texts, with a picture that the game has made when there is one.</summary>
    void ShareTexture(string? title, string? message, string? url, Texture? texture, Action<ShareResult>? callback);

    /// <summary>Shares the texts with a picture of the streaming assets.</summary>
    void ShareAssetsImage(string? title, string? message, string? url, string imageName, Action<ShareResult>? callback);
}
