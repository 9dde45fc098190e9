/// <summary>Where the pictures of notifications are kept.</summary>
public static class NotificationPicture
{
    /// <summary>The path of a packaged picture, relative to the streaming assets.</summary>
    public static string Packaged(string imageName) => $"Lumacore/VantorNotification/{imageName}";

    /// <summary>Writes a notification's picture below a folder and answers the file's path.</summary>
    public static string Save(Texture texture, string folder, int id)
    {
        var path = Path.Join(folder, "notification", $"notification_image_{StoredValue.From(id)}.png");
        QV_File.WriteToFileByFullPath(path, texture.EncodePng());
        return path;
    }
}
