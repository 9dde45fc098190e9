using System.Collections;

/// <summary>
/// Shows a sprite from a <see cref="SpriteBundle"/> of the streaming assets. The image is hidden until it arrives, and
/// loaders that ask for one bundle at the same time share a single load.
/// </summary>
public sealed class BundleTextureLoader : Component
{
    // A null entry is a bundle on its way, or one that failed and is not tried again.
    private static readonly Dictionary<string, SpriteBundle?> bundleDict = [];
    private static readonly Dictionary<string, List<LoadEntity>> entityDict = [];

    public string m_BundlePath = "";
    public string m_SpritePath = "";

    /// <summary>When not set, the image of this component's own object.</summary>
    public Image? m_DisplayImage;

    public bool m_SetNativeSize = true;
    public bool m_LoadOnStart = true;

    /// <summary>The streaming assets' folder, or the address from which they are fetched.</summary>
    public static string StreamingAssetsPath { get => field ?? Storage.Packaged.Root; set; }

    public static string GetBundleFullPath(string bundlePath) => $"{StreamingAssetsPath}/bundles/android/{bundlePath}";

    public void Load()
    {
        var entity = NewEntity();
        entity.displayImage?.Alpha = 0;

        // Not on this component: other loaders may be waiting for the bundle when this one's view closes.
        var host = (Component?)QV_BaseGameApp.GetInstance() ?? QV_Helper.instance;
        host.StartRoutine(Serve(entity));
    }

    /// <summary>Shows the sprite at once, for this component alone.</summary>
    public void LoadInEditor()
    {
        var path = GetBundleFullPath(m_BundlePath);
        if ((bundleDict.Remove(path, out var loaded) ? loaded : ReadBundle(path)) is { } bundle)
            NewEntity().Show(bundle);
    }

    protected override void OnStarted()
    {
        if (m_LoadOnStart)
            Load();
    }

    private static SpriteBundle? ReadBundle(string path) => SpriteBundle.Open(Storage.Packaged.ReadBytes(path));

    private static IEnumerator Serve(LoadEntity entity)
    {
        var path = GetBundleFullPath(entity.bundlePath);
        entityDict.TryAdd(path, []);
        entityDict[path].Add(entity);

        if (!bundleDict.TryGetValue(path, out var bundle))
        {
            bundleDict[path] = null;
            var download = path.Contains("://") ? Http.Get(path) : null;
            if (download != null)
                yield return download;
            bundleDict[path] = bundle = download == null ? ReadBundle(path) : SpriteBundle.Open(download.Bytes);
        }

        yield return null;
        if (bundle == null || !entityDict.Remove(path, out var waiting))
            yield break;
        bundleDict.Remove(path);
        foreach (var served in waiting)
            served.Show(bundle);
    }

    private LoadEntity NewEntity() =>
        new(m_BundlePath, m_SpritePath, m_DisplayImage ?? SceneObject.Get<Image>(), m_SetNativeSize);

    /// <summary>One image's request for a sprite.</summary>
    public sealed record LoadEntity(string bundlePath, string assetPath, Image? displayImage, bool setNativeSize = true)
    {
        /// <summary>The image's colour before it was hidden.</summary>
        public Color initColor { get; } = displayImage?.Color ?? default;

        internal void Show(SpriteBundle bundle)
        {
            if (!displayImage.IsAlive())
                return;
            displayImage.Sprite = bundle.LoadSprite(assetPath);
            displayImage.Color = initColor;
            if (setNativeSize)
                displayImage.SetNativeSize();
        }
    }
}
