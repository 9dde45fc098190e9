/// <summary>The picture that goes with a share. Only the newest is kept.</summary>
public static class SharePicture
{
    /// <summary>Writes the picture below a folder, named after a UTC second, and answers the file's path.</summary>
    public static string Save(Texture texture, string folder, long utcSeconds)
    {
        var images = Path.Join(folder, "images");
        var path = Path.Join(images, SafeFormat.Apply("share_image_{0}.png", utcSeconds));
        QV_File.DirectoryClear(images);
        QV_File.WriteToFileByFullPath(path, texture.EncodePng());
        return path;
    }
}
