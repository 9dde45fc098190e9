/// <summary>The <see cref="RedeemForm"/> as a dialog, opened from the settings dialog.</summary>
public class RedeemDialog : QV_DialogView
{
    /// <summary>Raised on the event bus once the dialog has closed: a code may have changed the progress.</summary>
    public const string ClosedEvent = "redeemDlgClosed";

    private const int LeaveTag = 2;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        QV_AdsUtils.HideADBanner();
    }

    public override void OnAndroidBackClick() => OnBtnBackClick();

    public void OnBtnBackClick()
    {
        var name = SceneObject.Name;
        onClose.AddListener(_ => viewManager.Dispatch(ClosedEvent));
        viewManager.CloseDialog(name, GetEffectParam("HomeScreen", name, LeaveTag, DIALOG_CLOSE));
    }
}
