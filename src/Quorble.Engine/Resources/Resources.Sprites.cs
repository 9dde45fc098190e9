namespace Quorble.Engine;

public static partial class Resources
{
    private static readonly Dictionary<string, Sprite?> s_sprites = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The sprite of an SVG or image file, loaded once and shared.</summary>
    public static Sprite? LoadSprite(string path)
    {
        if (s_sprites.TryGetValue(path, out var sprite))
            return sprite;
        sprite = LoadBytes(path) is { } bytes ? Sprite.Decode(bytes) : null;
        sprite?.Name = Path.GetFileName(path);
        return s_sprites[path] = sprite;
    }
}
