/// <summary>Asks the player to connect before a social feature opens.</summary>
public class FBDialog : QV_DialogView
{
    public void OnBtnConnectFBClick()
    {
        viewManager.CloseCurrDialog(QV_EffectType.None);
        FBHelper.ConnectFBAndDoStackedOperation();
    }
}
