/// <summary>Runs the store's purchases one at a time, and delivers what was bought.</summary>
public static partial class QV_IAPMgr
{
    public const string logTag = "iap";

    public const int PURCHASE_RESULT_SUCCESSED = 0;

    /// <summary>
    /// Also the answer when the player backed out in the store: the adapter reports that as a failure.
    /// </summary>
    public const int PURCHASE_RESULT_FAILED = 1;
    public const int PURCHASE_RESULT_CANCELED = 2;
    public const int PURCHASE_RESULT_BUSYING = 3;
    public const int PURCHASE_RESULT_ALREADY_DELIVERED = 4;
    public const int PURCHASE_RESULT_BILLING_UNAVAILABLE = 5;
    public const int PURCHASE_RESULT_ALREADY_HAD_ONE = 6;

    private const string PurchaseMethod = "purchase";
    private const float SecondsWithoutInterstitials = 60;

    private static readonly Queue<PurchaseProduct> purchaseProductList = [];

    private static string purchasingIapKey = "";
    private static string purchasingDeveloperPayload = "";
    private static Action<int>? callbackPurchase;

    /// <summary>A purchase is at the store.</summary>
    public static bool purchaseBusying { get; private set; }

    private static QV_LocalizationInfoForQV Texts => QV_LocalizationForQV.localizationInfo;

    public static bool IsPurchaseBusying() => purchaseBusying;

    /// <summary>How many purchases wait for their turn.</summary>
    public static int RestPurchaseCount() => purchaseProductList.Count;

    /// <summary>Buys a product, after those asked for earlier. A purchase that has to wait loses its payload.</summary>
    public static void Purchase(string iapKey, Action<int>? callback, string developerPayload)
    {
        if (IsOwned(iapKey))
        {
            QV_Utils.OpenAlertDialog(Texts.FreePurchaseTitle, Texts.FreePurchaseMsg, Texts.BtnOK, () =>
            {
                Guard.Run(callback, PURCHASE_RESULT_SUCCESSED);

                // If this request came from the queue, no answer of the store will start the next one.
                CheckPurchaseList();
            });
            return;
        }

        if (purchaseBusying)
        {
            purchaseProductList.Enqueue(new PurchaseProduct(iapKey, callback));
            return;
        }

        purchaseBusying = true;
        QV_AdsUtils.SkipInterstitial(SecondsWithoutInterstitials);
        (purchasingIapKey, purchasingDeveloperPayload, callbackPurchase) = (iapKey, developerPayload, callback);
        QV_Ovx.TrackeventIapBegin(iapKey, GetItemInfo(iapKey), PurchaseMethod, developerPayload);
        QV_Ovx.TrackeventSetCloseTag(PurchaseMethod);
        KaAdapters.Iap.Adapter.Purchase(KaTypeUtils.EnumParse<IapConfigKey>(iapKey), result =>
        {
            if (result.Success)
                Deliver(iapKey, isRestore: false);
            AnswerOnce(ref callbackPurchase, result.Success ? PURCHASE_RESULT_SUCCESSED : PURCHASE_RESULT_FAILED);
            ReportEnd(iapKey, result.Success, "", result.ErrorReason, developerPayload);
            (purchaseBusying, purchasingIapKey) = (false, "");
            CheckPurchaseList();
        });
    }

    /// <summary>Starts the oldest waiting purchase, if the store is free.</summary>
    public static void CheckPurchaseList()
    {
        if (!purchaseBusying && purchaseProductList.TryDequeue(out var next))
            Purchase(next.iapKey, next.callback, "");
    }

    /// <summary>
    /// Delivers what the store completed outside a purchase. False, and no answer, when it holds none.
    /// </summary>
    public static bool ProcessDelayedIap(Action<bool, List<IapConfigKey>>? callback)
    {
        if (!KaAdapters.Iap.Adapter.HasDelayedPurchase())
            return false;

        KaAdapters.Iap.Adapter.TryDelayedPurchase(result =>
        {
            if (result.Success)
                result.IapKeys.ForEach(key => Deliver(key.ToString(), isRestore: true));
            KaTaskUtils.SafeInvoke(callback, result.Success, result.IapKeys);
        });
        return true;
    }

    /// <summary>Gives the player a product. Answers 1 when items or a month card were granted, else 0.</summary>
    public static int Deliver(string iapKey, bool isRestore)
    {
        DeliverAttachment(iapKey);
        var isDue = GetIapType(iapKey) switch
        {
            IAP_TYPE_CONSUMABLE => true,
            IAP_TYPE_ENTITLED => QV_ItemMgr.GetItemCount(GetIapVarName(iapKey)) < 1,
            _ => false,
        };
        if (!isDue || QV_ItemMgr.GetGoods(iapKey) is not { } goods)
            return 0;

        var source = isRestore ? QV_ItemMgr.GET_ITEM_SOURCE_RESTORE : QV_ItemMgr.GET_ITEM_SOURCE_PURCHASE;
        if (goods.dayPeriod < 1)
            QV_ItemMgr.ReceiveItem(goods.destItem, goods.destCount, null, source, AttachmentOf(iapKey));
        else
            QV_MonthCard.DeliverMonthCardPurchase(iapKey, "", goods.destItem, goods.destCount, goods.dayPeriod);
        return 1;
    }

    /// <summary>Removes the ads, if the product does that.</summary>
    public static void DeliverAttachment(string iapKey)
    {
        if (iapDatas[iapKey][QV_AdsUtils.KEY_REMOVE_ADS].AsInt != 1)
            return;

        if (QV_Data.GetInt(QV_Const.CATEG_SYS, QV_AdsUtils.KEY_REMOVE_ADS) != 1)
            QV_Data.SetInt(QV_Const.CATEG_SYS, QV_AdsUtils.KEY_REMOVE_ADS, 1, saveNow: true);
        QV_AdsUtils.HideADBanner();
    }

    /// <summary>What a gain event carries to name the product behind it.</summary>
    internal static JsonNode AttachmentOf(string iapKey)
    {
        var attachment = JsonNode.NewObject();
        attachment[IapKeyField] = iapKey;
        return attachment;
    }

    private static bool IsOwned(string iapKey) =>
        GetIapType(iapKey) == IAP_TYPE_ENTITLED && QV_ItemMgr.GetDestItemByID(iapKey) is { } item &&
        QV_ItemMgr.GetItemCount(item) >= 1;

    // Guarded: a caller that throws would keep the store from hearing of the delivery, and be paid again later.
    private static void AnswerOnce(ref Action<int>? callback, int code)
    {
        var waiting = callback;
        callback = null;
        Guard.Run(waiting, code);
    }

    private static void ReportEnd(string iapKey, bool success, string detail, string? reason, string payload) =>
        QV_Ovx.TrackeventIapEnd(iapKey, GetItemInfo(iapKey), success ? 1 : 0, PurchaseMethod, detail, reason, payload);

    private sealed record PurchaseProduct(string iapKey, Action<int>? callback);
}
