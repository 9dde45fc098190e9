/// <summary>The play screen's help: the slides, advice for a stuck board, and the support page.</summary>
public class HelpDialog : QV_DialogView
{
    /// <summary>
    /// Counted from the moment this dialog reports its close, not from the tap.
    /// </summary>
    private const int FramesBetweenDialogs = 16;

    public void OnBtnHTPHelpClick()
    {
        QV_Ovx.TrackeventTutorialView("howtoplay", "btn_HTPHelp");
        CloseThenOpen("HowToPlayDialog", lockMeanwhile: true);
    }

    public void OnBtnStackClick()
    {
        QV_Ovx.TrackeventTutorialView("iamstuck", "btn_stuckHelp");
        CloseThenOpen("StuckDialog", lockMeanwhile: false);
    }

    public void OnBtnSendEmailConfigClick() => QV_WebView.ShowSupport();

    private void CloseThenOpen(string dialogName, bool lockMeanwhile)
    {
        // Must be added before CloseDialog is called, or the close could be over with nobody
        // listening. The next dialog opens through the main view manager, since this one is closed
        // by then.
        onClose.AddListener(_ =>
        {
            // The lock covers the frames between the two dialogs, when neither is there to take
            // the input.
            if (lockMeanwhile)
                viewManager.LockUntilNextDialog();
            GameUtils.WaitForFramesDo(FramesBetweenDialogs, () => QV_ViewManager.main.PopupDialogByDef(dialogName));
        });
        viewManager.CloseDialog(SceneObject.Name, GetEffectParam("PlayScreen", SceneObject.Name, DIALOG_CLOSE));
    }
}
