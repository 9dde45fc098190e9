// The goods table, and buying from it.
public static partial class QV_ItemMgr
{
    public const string itemFilePath = "Data/goods";
    public const string SOURCE_ITEM = "source_item";
    public const string DEST_ITEM = "dest_item";
    public const string SOURCE_COUNT = "source_count";
    public const string DEST_COUONT = "dest_count";
    public const string DAY_PERIOD = "day_period";

    public const int BUY_DONE = 0;
    public const int BUY_UNKNOWN_GOODS = 1;
    public const int BUY_NOT_ENOUGH_ITEMS = 11;

    private static readonly OrderedDictionary<string, Goods> goodsDic = [];
    private static readonly List<string> allItemIds = [];

    // An explicit constructor, so that the tables are read at the first use and never before the framework can.
    static QV_ItemMgr()
    {
        foreach (var (goodsId, entry) in QV_Utils.GetJsonMap(QV_File.ReadFromResources(itemFilePath)).Members)
        {
            // Guessing would give away goods of the store as an exchange that costs nothing.
            if (int.TryParse(entry["is_iap"].Text, System.Globalization.CultureInfo.InvariantCulture, out var isIap))
                goodsDic[goodsId] = ReadGoods(goodsId, isIap, entry);
            else
                Log.Error($"{itemFilePath}: \"{goodsId}\" is left out, because its \"is_iap\" is not a number");
        }

        allItemIds.AddRange(goodsDic.Values.Select(goods => goods.destItem).Distinct());
        subscriptionItemRecorder =
            QV_File.ReadParsed(SUBSCRIPTION_ITEM_RECORDER_FILE, JsonLayers.ParseObject) ?? JsonNode.NewObject();
    }

    public static Goods? GetGoods(string goodsId) => goodsDic.GetValueOrDefault(goodsId);

    public static string? GetDestItemByID(string goodsId) => GetGoods(goodsId)?.destItem;

    public static int GetGoodCountByID(string goodsId, int def) => GetGoods(goodsId)?.destCount ?? def;

    /// <summary>Answers one of the <c>BUY_</c> codes or, for goods of the store, the code of their purchase.</summary>
    public static void BuyItem(string goodsId, Action<int>? callback, string developerPayload)
    {
        if (GetGoods(goodsId) is not { } goods)
        {
            callback?.Invoke(BUY_UNKNOWN_GOODS);
        }
        else if (goods.isIAP == 1)
        {
            QV_IAPMgr.Purchase(goodsId, callback, developerPayload);
        }
        else if (GetItemCount(goods.sourceItem) < goods.sourceCount)
        {
            callback?.Invoke(BUY_NOT_ENOUGH_ITEMS);
        }
        else
        {
            ConsumeItem(goods.sourceItem, goods.sourceCount, null, "", "");
            ReceiveItem(goods.destItem, goods.destCount, null, GET_ITEM_SOURCE_EXCHANGE, null);
            callback?.Invoke(BUY_DONE);
        }
    }

    /// <summary>Grants one entry of the table as a restore. Answers 1 when it was dealt with, else 0.</summary>
    public static int ResoreItem(string goodsId)
    {
        if (GetGoods(goodsId) is not { } goods)
            return 0;

        JsonNode? attachment = null;
        if (goods.isIAP >= 1)
        {
            switch (QV_IAPMgr.GetIapType(goodsId))
            {
                case QV_IAPMgr.IAP_TYPE_ENTITLED when GetItemCount(goods.destItem) > 0:
                    return 1;
                case QV_IAPMgr.IAP_TYPE_ENTITLED:
                    break;
                case QV_IAPMgr.IAP_TYPE_CONSUMABLE:
                    attachment = QV_IAPMgr.AttachmentOf(goodsId);
                    break;
                default:
                    return 0;
            }
        }

        ReceiveItem(goods.destItem, goods.destCount, null, GET_ITEM_SOURCE_RESTORE, attachment);
        return 1;
    }

    /// <inheritdoc cref="QV_IAPMgr.Restore"/>
    public static void Restore(Action<int>? callback) => QV_IAPMgr.Restore(callback);

    /// <inheritdoc cref="QV_IAPMgr.ProcessDelayedIap"/>
    public static bool ProcessDelayedIap(Action<bool, List<IapConfigKey>>? callBack) =>
        QV_IAPMgr.ProcessDelayedIap(callBack);

    private static Goods ReadGoods(string goodsId, int isIap, JsonNode entry) => new(
        goodsId,
        isIap,
        entry[SOURCE_ITEM].Text,
        entry[DEST_ITEM].Text,
        entry[SOURCE_COUNT].AsInt,
        entry[DEST_COUONT].AsInt,
        entry[DAY_PERIOD].AsInt);
}
