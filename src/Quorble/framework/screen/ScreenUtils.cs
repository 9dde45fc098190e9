/// <summary>The size of the main canvas, measured once in a run, and whether the tablet layouts apply.</summary>
public static class ScreenUtils
{
    public const float PAD_RATIO = 0.65f;

    private static Rect? m_CanvasRect;

    public static float GetScreenAspectRatio() => (float)Display.Width / Display.Height;

    /// <summary>The main canvas in its own units. In a scene without a view manager, the screen.</summary>
    public static Rect GetCanvasRect() =>
        (m_CanvasRect ??= QV_ViewManager.main?.m_MainCanvas?.SceneObject.Rect) ?? Display.Bounds;

    public static float GetCanvasAspectRatio() => GetCanvasRect().Width / GetCanvasRect().Height;

    public static bool isPad() => GetCanvasAspectRatio() > PAD_RATIO;
}
