namespace Tamberlo.Utils;

/// <summary>The usable part of the screen, which on a device is all of it.</summary>
public static class SafeAreaUtils
{
    // The editor plays a phone with a notch when its screen has that phone's height.
    private const int NotchedScreenHeight = 2436;
    private const int NotchedAreaBottom = 102;
    private const int NotchedAreaHeight = 2202;

    /// <summary>In pixels from the bottom left corner.</summary>
    public static Rect GetSafeArea() => Host.Platform == Platform.Editor && Display.Height == NotchedScreenHeight
        ? new Rect(0, NotchedAreaBottom, Display.Width, NotchedAreaHeight)
        : new Rect(Vector2.Zero, Display.Size);

    public static void ApplySafeArea(Rect area, SceneObject panel) => QV_SafeArea.ApplySafeArea(area, panel);
}
