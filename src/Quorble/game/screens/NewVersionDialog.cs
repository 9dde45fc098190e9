/// <summary>Announces a new version, and may lead on to what is new in it.</summary>
public class NewVersionDialog : QV_DialogView
{
    public GoItem m_GoItem;

    public enum GoItem
    {
        None,
        CreatePuzzle,
        DailyPuzzle,
    }

    public void OnBtnGoClick()
    {
        viewManager.CloseCurrDialogByDef();
        if (m_GoItem == GoItem.CreatePuzzle)
            viewManager.GotoScreenForward("CreatePuzzleScreen");
    }
}
