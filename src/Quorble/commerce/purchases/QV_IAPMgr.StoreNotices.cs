// For a store that reports to the flow itself. The store adapter answers through its callbacks instead.
public static partial class QV_IAPMgr
{
    public static void OnInitializeSucceeded(IEnumerable<StoreProduct> products) => QV_DebugForQV.Log(
        logTag, "OnInitializeSucceeded " + string.Join(", ", products.Select(product => product.Id)));

    public static void OnInitializeFailed(string reason) => QV_DebugForQV.Log(logTag, "OnInitializeFailed " + reason);

    public static void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        QV_Ovx.TrackeventClearCloseTag();
        // Copied now because purchasingIapKey is emptied below, while the dialog's buttons call
        // Finish later and still have to report this product.
        var (iapKey, payload) = (purchasingIapKey, purchasingDeveloperPayload);
        if (reason == PurchaseFailure.UserCancelled)
            AnswerOnce(ref callbackPurchase, PURCHASE_RESULT_CANCELED);
        else if (reason != PurchaseFailure.DuplicateTransaction)
            AnswerOnce(ref callbackPurchase, PURCHASE_RESULT_FAILED);
        else if (product.Id == iapKey && !product.IsConsumable)
            OfferOwnedProduct();

        // Purchase sets the key and its end empties it, so an empty key means that no purchase is
        // open to report or release.
        if (iapKey.Length == 0)
            return;
        ReportFailure();
        (purchaseBusying, purchasingIapKey) = (false, "");

        void ReportFailure() => ReportEnd(iapKey, false, GetIapConstData(iapKey), reason.ToString(), payload);

        // Runs from a dialog button, after this method has returned. The duplicate branch leaves
        // callbackPurchase set, so the caller gets its code here: 0 once the player accepts and
        // closes the second dialog, 2 on cancel.
        void Finish(int code)
        {
            AnswerOnce(ref callbackPurchase, code);
            ReportFailure();
        }

        void OfferOwnedProduct() => QV_Utils.OpenAlertDialog(
            Texts.FreePurchaseTitle,
            Texts.FreePurchaseMsg,
            Texts.BtnOK,
            Texts.BtnCancel,
            () => QV_Utils.OpenAlertDialog(
                Texts.FreePurchaseArriveTitle,
                Texts.FreePurchaseArriveMsg,
                Texts.BtnOK,
                () => Finish(PURCHASE_RESULT_SUCCESSED)),
            () => Finish(PURCHASE_RESULT_CANCELED));
    }

    public static void OnRestoreSucceeded()
    {
        // restoreItemCount picks the status: 3 gives ENTITLED_RESTORE_SUCCESSED, 0 gives
        // ENTITLED_RESTORE_NOTHING.
        AnnounceRestored();
        // Released only after the callback has run, so a Restore started from inside it is
        // answered ENTITLED_RESTORE_NOTHING.
        restoreBusying = false;
        QV_Ovx.TrackeventIapRestoreEnd(true, "");
    }

    public static void OnRestoreFailed()
    {
        AnswerOnce(ref callbackRestore, ENTITLED_RESTORE_FAILED);
        NotificationRestoreResult(ENTITLED_RESTORE_FAILED);
        QV_Ovx.TrackeventIapRestoreEnd(false, "restore error");
        restoreBusying = false;
    }
}
