/// <summary>Offers another attempt after connecting has failed.</summary>
public class FBFailedDialog : QV_DialogView
{
    public void OnBtnFBTryAgainClick()
    {
        viewManager.CloseCurrDialog(QV_EffectType.None);
        FBHelper.TryAgain();
    }
}
