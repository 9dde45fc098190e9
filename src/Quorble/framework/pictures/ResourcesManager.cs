/// <summary>
/// Loads packaged resources and keeps them for the run. What is missing at its first request stays missing.
/// </summary>
public sealed partial class ResourcesManager : Component
{
    private static ResourcesManager? m_Instance;

    private readonly Dictionary<string, Sound?> audioDic = [];
    private readonly Dictionary<string, Sprite?> uiSpriteDic = [];
    private readonly Dictionary<string, byte[]?> textAssetDic = [];
    private readonly Dictionary<string, Texture?> textureDic = [];

    /// <summary>The scene's manager or, when it has none, one of its own that has no icons.</summary>
    public static ResourcesManager Instance => m_Instance.IsAlive()
        ? m_Instance
        : m_Instance = Scenes.FindComponent<ResourcesManager>() ??
            new SceneObject("[ResourceManager]") { KeepAcrossScenes = true }.Add<ResourcesManager>();

    /// <inheritdoc cref="StreamTextureLoader.GetTextureDefault"/>
    public static Texture GetTextureDefault() => StreamTextureLoader.GetTextureDefault();

    /// <summary>A <see cref="Sound"/>, a <see cref="Sprite"/> or a resource's bytes; null for any other kind.</summary>
    public T? LoadResource<T>(string path, string tag = "") where T : class
    {
        if (typeof(T) == typeof(Sound))
            return Cached(audioDic, path + tag, Resources.LoadSound) as T;
        if (typeof(T) == typeof(Sprite))
            return Cached(uiSpriteDic, path + tag, Resources.LoadSprite) as T;
        return typeof(T) == typeof(byte[]) ? Cached(textAssetDic, path + tag, Resources.LoadBytes) as T : null;
    }

    /// <summary>
    /// A large picture as a <see cref="Sprite"/>, blank when it is missing, or as the <see cref="Texture"/> that was
    /// decoded earlier; null for any other kind.
    /// </summary>
    public T? LoadStreamResource<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Texture))
            return Cached(textureDic, path, StreamTextureLoader.FetchTexture) as T;
        return typeof(T) == typeof(Sprite)
            ? Cached(uiSpriteDic, path, static key => StreamTextureLoader.LoadPicture(key, true, true)) as T
            : null;
    }

    private static T? Cached<T>(Dictionary<string, T?> cache, string path, Func<string, T?> load)
    {
        if (!cache.TryGetValue(path, out var resource))
            cache[path] = resource = load(path);
        return resource;
    }
}
