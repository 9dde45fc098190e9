// The camera fade: one shared image whose colour is tweened.
public sealed partial class QV_Tween
{
    private static SceneObject? cameraFade;

    /// <summary>Makes the fade object, or answers null when there is one. The texture is not used.</summary>
    public static SceneObject? CameraFadeAdd(Sprite? texture = null, int depth = Defaults.cameraFadeDepth)
    {
        if (cameraFade.IsAlive())
            return null;
        cameraFade = new SceneObject("Glidra Camera Fade") { Position = new Vector3(0.5f, 0.5f, depth) };
        cameraFade.Add<Image>().Color = new Color(0.5f, 0.5f, 0.5f, 0);
        return cameraFade;
    }

    public static void CameraFadeDepth(int depth)
    {
        if (cameraFade.IsAlive())
            cameraFade.Position = cameraFade.Position with { Z = depth };
    }

    /// <summary>Has no effect: the fade is a plain colour.</summary>
    public static void CameraFadeSwap(Sprite texture)
    {
    }

    public static void CameraFadeDestroy()
    {
        cameraFade?.Destroy();
        cameraFade = null;
    }

    /// <summary>A picture of one colour, as large as the screen.</summary>
    public static Sprite CameraTexture(Color color) => Sprite.Filled(Display.Width, Display.Height, color);

    public static void CameraFadeTo(float amount, float time) => CameraFadeTo(Hash("amount", amount, "time", time));

    public static void CameraFadeTo(TweenTable? args) => FadeCamera(ColorTo, args);

    public static void CameraFadeFrom(float amount, float time) => CameraFadeFrom(Hash("amount", amount, "time", time));

    public static void CameraFadeFrom(TweenTable? args) => FadeCamera(ColorFrom, args);

    private static void FadeCamera(Action<SceneObject, TweenTable?> fade, TweenTable? args)
    {
        if (cameraFade.IsAlive())
            fade(cameraFade, args);
        else
            Log.Error("Glidra Error: No camera-fade object exists; call CameraFadeAdd first.");
    }
}
