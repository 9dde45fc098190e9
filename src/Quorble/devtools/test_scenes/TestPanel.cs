/// <summary>A test component that draws its immediate-mode controls while its switch is on.</summary>
public abstract class TestPanel : Component, IGuiDrawer
{
    public bool ifShow;

    public void OnGui()
    {
        if (ifShow)
            Draw();
    }

    protected abstract void Draw();

    protected static void Show(string name, object? value) =>
        Gui.Label(FormattableString.Invariant($"{name} : {value}"));
}
