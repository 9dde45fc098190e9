/// <summary>A screen of immediate-mode controls. They cannot slide out, so it drops them on leaving.</summary>
public abstract class DemoScreen : QV_ScreenView, IGuiDrawer
{
    private bool drawing;

    // Not only at the first load: the demo keeps its screens in the cache.
    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        drawing = true;
    }

    public void OnGui()
    {
        if (drawing)
            Draw();
    }

    protected abstract void Draw();

    protected void Leave(string screen, string effect)
    {
        viewManager.GotoScreen(screen, viewManager.GetPredefineEffect(effect));
        drawing = false;
    }
}
