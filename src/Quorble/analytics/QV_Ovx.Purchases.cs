/*
 * Keeps the count and the sum of successful purchases in the shared state, and records purchases,
 * restores and shop activity as events. Each operation hands its values to Record, which numbers
 * them v1, v2 and so on in argument order. A finished purchase also changes the state:
 * TrackeventIapEnd passes EventDoIapEnd as a step, which reads v1, v3 and v6 back from the event.
 * The argument order there and the keys in the step must therefore change together.
 */
using System.Globalization;

public static partial class QV_Ovx
{
    /// <summary>The number of successful purchases.</summary>
    public static int GetIapNum()
    {
        PutIfAbsent("iap_num", 0);
        return IntOf("iap_num");
    }

    /// <summary>
    /// Changes the state in memory only. EventDoIapEnd saves it once the count and the total are
    /// both updated.
    /// </summary>
    public static void SetIapNum(int num) => Put("iap_num", num);

    public static void IncIapNum() => SetIapNum(GetIapNum() + 1);

    /// <summary>The sum of the prices of the successful purchases.</summary>
    public static float GetIapTotal()
    {
        PutIfAbsent("iap_total", 0);
        return paramsJson["iap_total"].AsFloat;
    }

    // Seven digits are all that a single-precision sum holds; more would store 4.99 + 1.99 as 6.9799995.
    public static void IncIapTotal(float iapPrice) =>
        Put("iap_total", (GetIapTotal() + iapPrice).ToString("G7", CultureInfo.InvariantCulture));

    public static void TrackeventIapUpdate() => Record("iap_update", From);

    /// <summary>
    /// The leading 0 and the Gap hold the places that "iap_end" gives to the result and the failure
    /// reason, so the other values keep the same positions in both events.
    /// </summary>
    public static void TrackeventIapBegin(
        string? itemId, JsonNode? itemInfo, string? iapMethod, string? developerPayload) => Record(
        "iap_begin",
        0,
        itemId,
        PriceOf(itemInfo),
        From,
        GetIapNum(),
        iapMethod == "purchase",
        EventValue.Gap,
        developerPayload);

    /// <summary>
    /// The count is read before the step runs. After two purchases, a third success reports 2 as v5
    /// and 3 in the common field "isc".
    /// </summary>
    public static void TrackeventIapEnd(
        string? itemId,
        JsonNode? itemInfo,
        int iapResult,
        string? iapMethod,
        string? iapDetail,
        string? failReason,
        string? developerPayload) => Record(
        EventDoIapEnd,
        "iap_end",
        iapResult,
        itemId,
        PriceOf(itemInfo),
        From,
        GetIapNum(),
        iapMethod == "purchase",
        failReason,
        developerPayload,
        LongText(iapDetail));

    public static void TrackeventIapRestoreBegin() => Record("iap_restore_begin", From);

    public static void TrackeventIapRestoreEnd(bool isSuccess, string? failReason) =>
        Record("iap_restore_end", From, isSuccess, failReason);

    public static void TrackeventIapRestoreDone(string? iapKey, bool isAuto, bool isConsumable, string? iapDetail) =>
        Record("iap_restore_done", isAuto ? "auto" : From, iapKey, isConsumable ? "con" : "uncon", LongText(iapDetail));

    public static void TrackeventShopView(string? type) => Record("shop_view", From, type);

    public static void TrackeventShopClick(string? btnName) => RecordClick("shop_click", btnName);

    public static void TrackeventBuildShopDone(string? shopName, int coinCost) =>
        Record("build_shop_done", shopName, coinCost);

    public static void TrackeventBuildShopOpen(string? shopName) => RecordBuildShop("build_shop_open", shopName);

    public static void TrackeventBuildShopClaim(string? shopName) => RecordBuildShop("build_shop_claim", shopName);

    public static void TrackeventBuildShopProfit(string? shopName) => Record("build_shop_profit", shopName);

    /// <summary>
    /// Without item info the price is 0, so a success then raises the count and leaves the total as
    /// it was.
    /// </summary>
    private static double PriceOf(JsonNode? itemInfo) => itemInfo?["iap_price"].AsDouble ?? 0;

    private static void RecordBuildShop(string name, string? shopName)
    {
        // One counter for each pair of event and shop, such as "build_shop_open.bakery". Arguments
        // are evaluated left to right, so Counted runs before today's count is read.
        var counter = $"{name}.{shopName}";
        Record(name, shopName, Counted(counter, true), GetEventTodayCount(counter));
    }

    private static void EventDoIapEnd(JsonNode eventJson)
    {
        // Both conditions must hold: result 1 and the method "purchase". A success at 1.99 then
        // moves a total of 4.99 to 6.98, while a success by another method changes neither number.
        if (eventJson["v1"].AsInt == 1 && eventJson["v6"].AsInt == 1)
        {
            IncIapNum();
            IncIapTotal(eventJson["v3"].AsFloat);
        }

        WriteParamsInfo();
    }
}
