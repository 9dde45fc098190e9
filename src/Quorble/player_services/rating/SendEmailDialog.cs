/// <summary>Offers the support page to a player who gave fewer than five stars.</summary>
public sealed class SendEmailDialog : RateFollowUpDialog
{
    public override void OnInit()
    {
        base.OnInit();
        Track("enter_screen");
    }

    public void OnBtnSendEmailWinClick()
    {
        RateHelper.HandleEmailBtnClickedWithRate();
        Track("btn_SendEmailWin");
        viewManager.CloseDialog(viewName, QV_EffectType.None);
    }
}
