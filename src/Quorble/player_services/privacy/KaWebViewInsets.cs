/// <summary>Works out how far an in-app web view keeps from the screen's edges.</summary>
public static class KaWebViewInsets
{
    /// <summary>The reference screen, in points.</summary>
    public static readonly Vector2 StandScreen = new(750, 1334);

    /// <summary>Insets in pixels, from shares of the screen. Mind that right comes before bottom here.</summary>
    public static WebViewInsets GetRect(float TopRate, float LeftRate, float RightRate, float BottomRate) => new(
        Top: (int)(Display.Height * TopRate),
        Left: (int)(Display.Width * LeftRate),
        Bottom: (int)(Display.Height * BottomRate),
        Right: (int)(Display.Width * RightRate));

    /// <summary>Insets in points that leave exactly an object's rectangle; all 0 when the name is no canvas.</summary>
    public static WebViewInsets GetRect(SceneObject Obj, string CanvasName)
    {
        if (Scenes.Find(CanvasName)?.Get<Canvas>() is null)
            return default;

        var (min, max) = (Obj.WorldRect.Min - Display.Bounds.Min, Obj.WorldRect.Max - Display.Bounds.Min);
        Log.Info(StoredValue.From(max.Y));
        return new WebViewInsets(
            Top: ConvertPixelToPoint(Display.Height - max.Y, width: false),
            Left: ConvertPixelToPoint(min.X, width: true),
            Bottom: ConvertPixelToPoint(min.Y, width: false),
            Right: ConvertPixelToPoint(Display.Width - max.X, width: true));
    }

    public static int ConvertPixelToPoint(float pixel, bool width) =>
        (int)(width ? pixel * StandScreen.X / Display.Width : pixel * StandScreen.Y / Display.Height);
}
