/// <summary>Offers hints for allowing the daily reminder.</summary>
public sealed class NotificationRequestDialog : QV_DialogView
{
    private const float GiftDelay = 0.6f;
    private const float NoticeDelay = 0.017f;

    public Text m_InfoText = null!;

    private static int Gift => ParamsUtils.AppNumber(ParamsUtils.NT_GIFT_HINT);

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        // Amounts of 0 and 1 both take the singular text.
        var key = Gift < 2 ? "NotificationRequest_Single" : "NotificationRequest_Plural";
        m_InfoText.Value = QV_Localization.GetViewText(viewName, key, Gift);
    }

    public void OnBtnEnterClick()
    {
        viewManager.CloseCurrDialogByDef();
        // The work waits until the dialog has been closed for 0.6 seconds. The callback is static
        // and captures nothing, so it does not depend on the closed dialog; it reads Gift again at
        // that time.
        GameUtils.WaitForSecondsDo(GiftDelay, static () =>
        {
            // Saved at once, so the record does not wait for a later save.
            QV_Data.SetBool("eventrecorder", RecordKey.NotificationRequestPop, true, saveNow: true);
            QV_Notification.RegisterLocal(null);
            BuyHelper.IncreaseHint(Gift, QV_ItemMgr.GET_ITEM_SOURCE_NOTIFICATION, "", NoticeDelay, false);
            HintAnim.Instance.IncreaseHint(Gift, true);
        });
    }
}
