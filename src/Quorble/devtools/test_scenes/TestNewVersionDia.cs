/// <summary>Opens the dialog that follows an update.</summary>
public sealed class TestNewVersionDia : TestPanel
{
    protected override void Draw()
    {
        if (Gui.Button("show NewVersionDia"))
            QV_ViewManager.main.PopupDialogByDef("NewVersionDialog");
    }
}
