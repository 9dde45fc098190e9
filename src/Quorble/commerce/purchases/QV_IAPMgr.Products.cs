// The product table, and the log of delivered purchases.
public static partial class QV_IAPMgr
{
    public const string IAPFilePath = "Data/iap";
    public const string deliveredIAPPath = "/delivered_iap.jsn";
    public const string IAP_TYPE_CONSUMABLE = "consumable";
    public const string IAP_TYPE_ENTITLED = "entitled";
    public const string KEY_IAP_TYPE = "iap_type";
    public const string KEY_ITEM_ID = "var_name";
    public const string KEY_PRICE_TEXT = "localized_price";
    public const string KEY_TITLE = "local_title";

    private const string IapKeyField = "iap_key";
    private const string PurchaseTimeField = "purchase_time";

    private static JsonNode iapDatas = JsonNode.Absent;
    private static JsonNode iapUpdateDatas = JsonNode.Absent;
    private static JsonNode? deliveredIAPJson;

    /// <summary>The field that <see cref="GetKeyByProductId"/> searches.</summary>
    public static string productIdField { get; set; } = "";

    public static void Init()
    {
        iapDatas = QV_Utils.GetJsonMap(QV_File.ReadFromResources(IAPFilePath));
        iapUpdateDatas = QV_Data.GetJsonNode("iap") ?? JsonNode.Absent;
        QV_DebugForQV.Log(logTag, iapUpdateDatas);
        deliveredIAPJson = ReadDeliveredLog();
    }

    public static JsonNode GetIAPJSONNode() => iapDatas;

    public static IReadOnlyList<string>? GetAllIapKeys() => iapDatas.Exists ? iapDatas.Keys : null;

    /// <summary>A field of the packaged table or, without a field's name, the whole entry; "" when missing.</summary>
    public static string GetIapConstData(string iapKey, string? category = null) =>
        string.IsNullOrEmpty(category) ? iapDatas.Find(iapKey)?.ToString() ?? "" : iapDatas[iapKey][category].Text;

    /// <summary>A field as the player should see it: a stored override, else the packaged value.</summary>
    public static string? GetIapData(string iapKey, string category) =>
        (iapUpdateDatas[iapKey].Find(category) ?? iapDatas[iapKey].Find(category))?.Text;

    public static string GetIapType(string iapKey) =>
        GetIapConstData(iapKey, KEY_IAP_TYPE) is { Length: > 0 } type ? type : IAP_TYPE_CONSUMABLE;

    /// <summary>The item whose presence marks an entitled product as delivered.</summary>
    public static string GetIapVarName(string iapKey) => iapDatas[iapKey][KEY_ITEM_ID].Text;

    public static int GetIapVarValue(string iapKey) => iapDatas[iapKey]["var_value"].AsInt;

    /// <summary>The product's id in the store that this build is made for.</summary>
    public static string GetIapId(string iapKey) => QV_Utils.GetTargetType() switch
    {
        QV_Utils.TARGET_IOS => iapDatas[iapKey]["iap_id_apple"].Text,
        QV_Utils.TARGET_GOOGLE => iapDatas[iapKey]["iap_id_google"].Text,
        QV_Utils.TARGET_AMAZON => iapDatas[iapKey]["iap_id_amazon"].Text,
        _ => "",
    };

    /// <summary>What analytics is told about a product.</summary>
    public static JsonNode GetItemInfo(string iapKey)
    {
        var info = JsonNode.NewObject();
        if (iapDatas.Find(iapKey) is { } product)
            info["iap_price"] = product["price"].AsFloat / 100;
        return info;
    }

    /// <summary>The key of the first product whose field has the value, else "".</summary>
    public static string GetiapKeyFromKey(string key, string value) => KeysWhere(key, value).FirstOrDefault("");

    public static string? GetKeyByProductId(string productId) => KeysWhere(productIdField, productId).FirstOrDefault();

    /// <summary>One field of the first product that has it, and whose other field has the value; else "".</summary>
    public static string FindIapValueAccordPair(string accordKey, string accordValue, string destKey) =>
        KeysWhere(accordKey, accordValue).Select(iapKey => iapDatas[iapKey].Find(destKey)?.Text)
            .OfType<string>().FirstOrDefault("");

    public static bool IsPurchaseDelivered(string purchaseTime, string iapKey) =>
        deliveredIAPJson is not null && deliveredIAPJson.Children.Any(entry =>
            entry[PurchaseTimeField].Text == purchaseTime && entry[IapKeyField].Text == iapKey);

    public static void AddPurchaseDelivered(string? purchaseTime, string? iapKey)
    {
        var entry = JsonNode.NewObject();
        entry[PurchaseTimeField] = purchaseTime ?? "";
        entry[IapKeyField] = iapKey ?? "";
        deliveredIAPJson ??= ReadDeliveredLog();
        deliveredIAPJson.Add(entry);
        QV_File.WriteToFile(deliveredIAPPath, deliveredIAPJson.ToString());
    }

    private static JsonNode ReadDeliveredLog() =>
        QV_File.ReadParsed(deliveredIAPPath, text => JsonNode.TryParse(text) is { IsArray: true } log ? log : null)
        ?? JsonNode.NewArray();

    private static IEnumerable<string> KeysWhere(string field, string value) =>
        iapDatas.Members.Where(product => product.Value.Find(field)?.Text == value).Select(product => product.Key);
}
