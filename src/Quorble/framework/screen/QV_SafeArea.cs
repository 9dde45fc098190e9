/// <summary>Fits a panel to the usable part of the screen, which on Android is all of it.</summary>
public sealed class QV_SafeArea : Component
{
    public SceneObject? MainPanel;
    public bool alsoForAndroid = true;

    /// <summary>The usable area in pixels from the bottom left corner.</summary>
    public static Rect GetSafeArea(bool alsoAndroid) => new(Vector2.Zero, Display.Size);

    public static void ApplySafeArea(Rect area, SceneObject panel) =>
        panel.SetAnchors(area.Min / Display.Size, area.Max / Display.Size);

    protected override void OnStarted() => MainPanel = SceneObject;
}
