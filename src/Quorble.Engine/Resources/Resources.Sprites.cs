namespace Quorble.Engine;

public static partial class Resources
{
    private static readonly Dictionary<string, Sprite?> s_sprites = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The sprite of an SVG or image file, loaded once and shared.</summary>
    public static Sprite? LoadSprite(string path)
    {
        lock (s_sprites)
        {
            if (s_sprites.TryGetValue(path, out var sprite))
                return sprite;
            sprite = LoadBytes(path) is { } bytes ? Sprite.Decode(bytes) : null;
            sprite?.Name = Path.GetFileName(path);
            return s_sprites[path] = sprite;
        }
    }

    /// <summary>Parses all packaged vector art, so that no frame has to. Meant for a background thread.</summary>
    public static void PreloadVectorArt()
    {
        foreach (var (path, file) in s_files.Value)
        {
            if (file.EndsWith(".svg", StringComparison.Ordinal))
                LoadSprite(path);
        }
    }
}
