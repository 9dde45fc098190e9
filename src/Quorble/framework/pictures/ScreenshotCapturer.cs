using System.Collections;

/// <summary>Takes a picture of an object, alone and at scale 1, on a stage far outside the screen.</summary>
public sealed class ScreenshotCapturer : Component
{
    private static readonly Vector3 s_stagePosition = new(-10000, 0, 0);

    private static ScreenshotCapturer? _instance;

    private readonly Dictionary<SceneObject, CaputreItem> caputreDict = [];
    private Canvas? canvas;

    /// <summary>The scene's capturer, if it has one.</summary>
    public static ScreenshotCapturer? instance =>
        _instance.IsAlive() ? _instance : _instance = Scenes.FindComponent<ScreenshotCapturer>();

    private SceneObject Stage => (canvas.IsAlive() ? canvas : BuildStage()).SceneObject;

    /// <summary>Replaces this object's children by a new stage.</summary>
    public void Init() => BuildStage();

    public void CaptureSceneObject(
        SceneObject target, Vector2 size, bool instantiateTarget, Action<Texture> callback) =>
        CaptureSceneObject(target, size, TextureFormat.ARGB32, instantiateTarget, callback);

    /// <summary>Hands over a new texture at the end of the frame, and then puts the object back as it was.</summary>
    /// <param name="target">The object, active or not. Its pivot lands in the middle of the picture.</param>
    /// <param name="size">The picture's size in pixels, one to a unit.</param>
    /// <param name="textureFormat">Whether the picture keeps its transparency.</param>
    /// <param name="instantiateTarget">
    /// Whether the object must stay in its place meanwhile, and visit the stage only for the instant of the capture.
    /// </param>
    /// <param name="callback">Receives the picture.</param>
    public void CaptureSceneObject(
        SceneObject target, Vector2 size, TextureFormat textureFormat, bool instantiateTarget, Action<Texture> callback)
    {
        var picture = new Surface((int)size.X, (int)size.Y);
        if (!instantiateTarget)
            PutOnStage(target, picture.Size);
        StartRoutine(Capture(target, picture, textureFormat, callback));
    }

    private static void MakeOpaque(Texture picture)
    {
        var pixels = picture.GetPixels();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        picture.SetPixels(pixels);
    }

    private Canvas BuildStage()
    {
        foreach (var child in SceneObject.Children.ToArray())
            child.DestroyNow();
        canvas = new SceneObject("Canvas", SceneObject) { LocalPosition = s_stagePosition }.Add<Canvas>();
        canvas.SceneObject.SetActive(false);
        return canvas;
    }

    private IEnumerator Capture(SceneObject target, Surface picture, TextureFormat format, Action<Texture> callback)
    {
        yield return Wait.EndOfFrame;
        if (target.IsAlive())
        {
            PutOnStage(target, picture.Size);
            picture.Capture(target, Stage.WorldRect);
            caputreDict[target].PutBack(target);
        }

        caputreDict.Remove(target);
        Stage.SetActive(caputreDict.Count > 0);
        if (format == TextureFormat.RGB24)
            MakeOpaque(picture);
        callback(picture);
    }

    private void PutOnStage(SceneObject target, Vector2 size)
    {
        // The first record holds: an object that is already on the stage must not be put back there.
        caputreDict.TryAdd(target, new CaputreItem(
            target.Parent, target.ActiveSelf, target.SiblingIndex, target.LocalPosition, target.LocalScale));
        Stage.SizeDelta = size;
        Stage.SetActive(true);
        target.SetParent(Stage);
        target.LocalPosition = Vector3.Zero;
        target.LocalScale = Vector3.One;
        target.SetActive(true);
    }

    /// <summary>Where and how an object was before its capture.</summary>
    private sealed record CaputreItem(SceneObject? parent, bool active, int index, Vector3 position, Vector3 scale)
    {
        public void PutBack(SceneObject target)
        {
            target.SetActive(active);
            if (parent is { IsDestroyed: true })
            {
                target.Destroy();
                return;
            }

            target.SetParent(parent);
            (target.SiblingIndex, target.LocalPosition, target.LocalScale) = (index, position, scale);
        }
    }
}
