/// <summary>The second screen of the view framework's demo. Its handlers are for trying out buttons.</summary>
public sealed class ScreenSimple2 : DemoScreen
{
    public void OnHh()
    {
    }

    public void OnHhh()
    {
    }

    protected override void Draw()
    {
        if (Gui.Button("Back"))
            Leave(nameof(ScreenSimple), SCREEN_BACK);
    }
}
