using System.IO.Compression;

/// <summary>A ZIP archive of pictures, each known by its path inside the archive without the extension.</summary>
public sealed class SpriteBundle
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.OrdinalIgnoreCase);

    private SpriteBundle()
    {
    }

    /// <summary>Null when there are no bytes or they are not an archive.</summary>
    public static SpriteBundle? Open(byte[]? bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes ?? []));
            var bundle = new SpriteBundle();
            foreach (var entry in archive.Entries)
            {
                using var source = entry.Open();
                using var content = new MemoryStream();
                source.CopyTo(content);
                bundle._files[Path.ChangeExtension(entry.FullName, null)] = content.ToArray();
            }

            return bundle;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public Sprite? LoadSprite(string name) => _files.TryGetValue(name, out var bytes) ? Sprite.Decode(bytes) : null;
}
