/// <summary>Opens and closes the loading hud.</summary>
public sealed class TestLoading : TestPanel
{
    private const float CancelSeconds = 8;

    protected override void Draw()
    {
        // Both buttons pass the same seconds and last flag; only the first argument tells opening
        // from closing.
        if (Gui.Button("Start Loading"))
            QV_ViewManager.SetLoadingHud(true, CancelSeconds, false);
        if (Gui.Button("Stop Loading"))
            QV_ViewManager.SetLoadingHud(false, CancelSeconds, false);
    }
}
