using System.Collections;

/// <summary>Shows a large picture on an image, decoding it only when it is needed.</summary>
public sealed class StreamTextureLoader : Component
{
    private static readonly Dictionary<string, Texture> cachedDict = [];

    public string m_SpritePath = "";

    /// <summary>When not set, the image of this component's own object.</summary>
    public Image? m_DisplayImage;

    public bool m_SetNativeSize = true;
    public bool m_FixWhiteBorder;
    public bool m_LoadOnStart = true;
    public int m_DelayFrame;
    public bool m_HasLoadDelay;

    public string spritePath { get => m_SpritePath; set => m_SpritePath = value; }

    public bool setNativeSize { get => m_SetNativeSize; set => m_SetNativeSize = value; }

    public bool fixWhiteBorder { get => m_FixWhiteBorder; set => m_FixWhiteBorder = value; }

    public bool loadOnStart { get => m_LoadOnStart; set => m_LoadOnStart = value; }

    /// <summary>A new texture of one transparent pixel, to decode a picture into.</summary>
    public static Texture GetTextureDefault() => new(1, 1);

    /// <summary>The texture in the shared cache, if it holds that path.</summary>
    public static Texture? FetchTexture(string path) => cachedDict.GetValueOrDefault(path);

    /// <summary>
    /// Decodes a packaged picture into a texture. The texture stays as it is when the picture is missing or is in the
    /// shared cache already: ask <see cref="FetchTexture"/> first.
    /// </summary>
    public static void LoadTexture(string path, Texture texture, bool cache, bool fixWhiteBorder)
    {
        if (cachedDict.ContainsKey(path) || BytesOf(path) is not { } bytes || !texture.Load(bytes))
            return;
        if (fixWhiteBorder)
            FixTransparency(texture);
        if (cache)
            cachedDict[path] = texture;
    }

    /// <summary>A packaged picture, blank when it is missing. Vector art stays vector art, sharp at any size.</summary>
    public static Sprite LoadPicture(string path, bool cache, bool fixWhiteBorder)
    {
        if (BytesOf(path) is { } bytes && Sprite.IsVectorArt(bytes) && Resources.LoadSprite(path) is { } art)
            return art;

        var texture = FetchTexture(path) ?? GetTextureDefault();
        LoadTexture(path, texture, cache, fixWhiteBorder);
        return texture;
    }

    /// <summary>
    /// Gives each fully transparent pixel the colour of a visible neighbour, so that filtering does not bleed an
    /// invisible colour into the picture's edges.
    /// </summary>
    public static void FixTransparency(Texture texture)
    {
        const int channels = 4;
        const int alpha = 3;
        var pixels = texture.GetPixels();
        var (width, height) = (texture.Width, texture.Height);

        bool Borrow(int at, int x, int y)
        {
            var from = (y * width + x) * channels;
            if (x < 0 || x >= width || y < 0 || y >= height || pixels[from + alpha] == 0)
                return false;
            Array.Copy(pixels, from, pixels, at, alpha);
            return true;
        }

        for (var at = 0; at < pixels.Length; at += channels)
        {
            var (y, x) = Math.DivRem(at / channels, width);
            if (pixels[at + alpha] == 0)
                _ = Borrow(at, x - 1, y) || Borrow(at, x + 1, y) || Borrow(at, x, y - 1) || Borrow(at, x, y + 1);
        }

        texture.SetPixels(pixels);
    }

    public void Load()
    {
        if ((m_DisplayImage ?? SceneObject.Get<Image>()) is not { } image)
            return;
        image.Sprite = LoadPicture(m_SpritePath, cache: false, m_FixWhiteBorder);
        if (m_SetNativeSize)
            image.SetNativeSize();
    }

    /// <summary>Calls back after so many frames; for 0 or less, inside this call.</summary>
    public void WaitForFramesDo(int count, Action callback) => StartRoutine(AfterFrames(count, callback));

    protected override void OnStarted()
    {
        if (m_LoadOnStart)
            WaitForFramesDo(m_HasLoadDelay ? m_DelayFrame : 0, Load);
    }

    private static byte[]? BytesOf(string path) => ResourcesManager.Instance.LoadResource<byte[]>(path);

    private static IEnumerator AfterFrames(int count, Action callback)
    {
        if (count > 0)
            yield return Wait.Frames(count);
        callback();
    }
}
