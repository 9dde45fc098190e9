/// <summary>The base of dialogs that sell: the interface is locked from the tap until the result of the buy.</summary>
public abstract class PurchaseDialog : QV_DialogView
{
    protected const string NoAdsGoodsId = "noads";

    private const float SecondsUntilWaitCanBeEnded = 8;

    /// <summary>Locks or unlocks the whole interface, with the loading hud over it while it is locked.</summary>
    public static void SetWaiting(bool isWaiting)
    {
        if (isWaiting)
            QV_ViewManager.main.SetDisable();
        else
            QV_ViewManager.main.SetEnable();
        QV_ViewManager.SetLoadingHud(isWaiting, SecondsUntilWaitCanBeEnded, false);
    }

    public override void OnUnload()
    {
        BuyHelper.onBuyResult.RemoveListener(OnBuyResult);
        base.OnUnload();
    }

    public void OnBuyResult(int feedback, int buyId)
    {
        SetWaiting(false);
        if (feedback == BuyHelper.FeedbackFailed)
            viewManager.PopupDialogByDef(nameof(ShopFailedDialog), buyId);
        else if (feedback == BuyHelper.FeedbackBought)
            OnBought();
    }

    public int GetShopFailedDlgCount() =>
        viewManager.GetCurrViews().Count(view => view.viewName == nameof(ShopFailedDialog));

    protected static string PriceOf(string iapKey) =>
        QV_IAPMgr.GetIapData(iapKey, QV_IAPMgr.KEY_PRICE_TEXT) is { Length: > 0 } price ? price : "$--";

    protected abstract void OnBought();

    protected void StartPurchase(string goodsId, bool updateHintBtn)
    {
        SetWaiting(true);
        WaitForFramesDo(1, () => BuyHelper.BuyHint(goodsId, updateHintBtn));
    }

    protected void Close(string dialogName) => viewManager.CloseDialog(dialogName, QV_Tween.Hash("name", DIALOG_CLOSE));

    /// <summary>Closes this dialog, unless a failed purchase is still being offered again above it.</summary>
    protected void CloseAfterPurchase()
    {
        if (GetShopFailedDlgCount() == 0)
            Close(viewName);
    }
}
