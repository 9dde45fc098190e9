namespace Quorble.Ports;

/// <summary>
/// The phone's share sheet. Each call that takes an id is answered once, on a later frame, by a call with that id on
/// every scene object named "QV_ShareHelper": "OnPositive" or "OnNegative" for a share, "OnGrantPermissionSuccessed" or
/// "OnGrantPermissionFailed" for the permission. The "FromExternal" calls take a picture in external storage.
/// </summary>
public interface INativeShare
{
    void InitAuthoritiesOfProvider(string fileProvider, string assetsProvider);

    void ShareAllContent(string id, string? title, string? message, string? url, string? imagePath, string? chooser);

    void ShareAllContentFromExternal(
        string id, string? title, string? message, string? url, string? imagePath, string? chooser);

    void ShareWithAssetsImage(
        string id, string? title, string? message, string? url, string? imageName, string? chooser);

    void Share(string id, string? message, string? imagePath, string? chooser);

    void ShareFromExternal(string id, string? message, string? imagePath, string? chooser);

    void ShareWithFacebook(string id, string? message, string? imagePath);

    void ShareWithTwitter(string id, string? message, string? imagePath);

    void ShareWithEMail(string id, string? subject, string? message, string? imagePath, string? chooser);

    void ShareWithEMail(string id, string? subject, string? message, string? link, string? imagePath, string? chooser);

    void ShareWithSMS(string id, string? message, string? imagePath, string? chooser);

    void RequestExternalPermission(string id);

    bool CheckExternalPermission();

    /// <summary>The system's API level.</summary>
    int GetDeviceBuildVersion();
}
