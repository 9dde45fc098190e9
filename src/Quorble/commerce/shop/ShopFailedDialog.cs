/// <summary>Offers to try a failed purchase again. Its argument is the id of the failed buy.</summary>
public sealed class ShopFailedDialog : QV_DialogView
{
    private int id;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        id = (int)args!;
    }

    public void OnBtnTryAgainClick()
    {
        // Both waits run on the application's object: this dialog is gone before the second one ends.
        GameUtils.WaitForFramesDo(1, () => viewManager.CloseCurrDialog(QV_EffectType.None));
        PurchaseDialog.SetWaiting(true);
        GameUtils.WaitForFramesDo(2, () => BuyHelper.TryBuyAgain(id));
    }

    public override void NormalClose()
    {
        base.NormalClose();
        if (!_closeCancelled)
            BuyHelper.CancelBuy(id);
    }
}
