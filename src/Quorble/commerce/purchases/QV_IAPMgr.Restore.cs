using System.Collections;

// Restoring what the player owns for good, and refreshing prices and subscriptions.
public static partial class QV_IAPMgr
{
    public const int ENTITLED_RESTORE_SUCCESSED = 0;
    public const int ENTITLED_RESTORE_FAILED = 1;

    /// <summary>Also the answer while another restore runs.</summary>
    public const int ENTITLED_RESTORE_NOTHING = 2;
    public const int ENTITLED_RESTORE_ACCOUNT_ERROR = 3;

    private static bool restoreBusying;
    private static Action<int>? callbackRestore;
    private static int restoreItemCount;
    private static bool updatingPrice;

    public static bool isBillingAvailable { get; set; }

    /// <summary>Restores entitled products. After a success the callback hears the status first, and then 0.</summary>
    public static void Restore(Action<int>? callback)
    {
        if (restoreBusying)
        {
            callback?.Invoke(ENTITLED_RESTORE_NOTHING);
            return;
        }

        (callbackRestore, restoreBusying) = (callback, true);
        KaAdapters.Iap.Adapter.Restore(result =>
        {
            restoreBusying = false;
            if (result.Success)
            {
                foreach (var iapKey in result.IapKeys.Select(key => key.ToString()))
                {
                    if (GetIapType(iapKey) == IAP_TYPE_ENTITLED)
                        Deliver(iapKey, isRestore: true);
                }

                restoreItemCount = result.IapKeys.Count;
                AnnounceRestored();
            }

            Guard.Run(callback, result.Success ? ENTITLED_RESTORE_SUCCESSED : ENTITLED_RESTORE_FAILED);
            QV_Ovx.TrackeventIapRestoreBegin();
            QV_AdsUtils.SkipInterstitial(SecondsWithoutInterstitials);
        });
    }

    /// <summary>Tells the player in an alert how a restore went.</summary>
    public static void NotificationRestoreResult(int statusCode)
    {
        if (statusCode == ENTITLED_RESTORE_ACCOUNT_ERROR)
        {
            OfferToAddAccount(Texts.RestoreTitle, Texts.RestoreMsgAccountError);
            return;
        }

        var message = statusCode switch
        {
            ENTITLED_RESTORE_SUCCESSED => Texts.RestoreMsgSuccess,
            ENTITLED_RESTORE_NOTHING => Texts.RestoreMsgNothing,
            _ => Texts.RestoreMsgFail,
        };
        QV_Utils.OpenAlertDialog(Texts.RestoreTitle, message, Texts.BtnOK, null);
    }

    public static void GotoAddGoogleAccount() =>
        OfferToAddAccount(Texts.GoogleAddAccountTitle, Texts.GoogleAddAccountMsg);

    /// <summary>Marks a refresh of the prices as running. The prices themselves come from the product table.</summary>
    public static void UpdatePrice()
    {
        QV_DebugForQV.Log(logTag, "QV_Iap UpdatePrice");
        if (updatingPrice || !isBillingAvailable)
        {
            QV_DebugForQV.LogError(
                logTag, $"QV_Iap previous update_price isn't finished. isBillingAwaiable: {isBillingAvailable}");
            return;
        }

        updatingPrice = true;
    }

    /// <summary>Starts a refresh of the prices. It does not call back: the game sells no subscriptions.</summary>
    public static void RestoreSubScriptionItems(Action<int>? callback) =>
        QV_Helper.instance.StartRoutine(AwaitPrices());

    private static IEnumerator AwaitPrices()
    {
        UpdatePrice();
        while (updatingPrice)
            yield return null;
    }

    private static void AnnounceRestored()
    {
        var status = restoreItemCount > 0 ? ENTITLED_RESTORE_SUCCESSED : ENTITLED_RESTORE_NOTHING;
        AnswerOnce(ref callbackRestore, status);
        NotificationRestoreResult(status);
    }

    private static void OfferToAddAccount(string? title, string? message) => QV_Utils.OpenAlertDialog(
        title, message, Texts.GoogleAddAccountLogin, Texts.BtnCancel, QV_Android.GotoAddGoogleAccount, null);
}
