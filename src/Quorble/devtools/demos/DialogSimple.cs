/// <summary>The dialog of the view framework's demo.</summary>
public sealed class DialogSimple : QV_DialogView
{
    public void OnCloseBtnClick() => viewManager.CloseDialog(viewName, viewManager.GetPredefineEffect(DIALOG_CLOSE));
}
