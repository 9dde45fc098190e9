/*
 * Reports purchases from their start to their result, as well as restores. LogIAPBegin and
 * LogIAPEnd share Purchase for "v2" to "v6", so both records line up. LogEventExtension reads "v1"
 * as the state and "v3" as the price, so moving either value would break what the trackers
 * receive.
 */
using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

// Reports of store purchases.
public sealed partial class OvxService
{
    private const string eventKeyIAPSuccess = "iap_end.success";

    public void LogIAPUpdate() => Report("iap_update", ViewFrom);

    /// <summary>
    /// The leading 0 marks a purchase as begun. The gap stands where the end record has its fail
    /// reason, which keeps ItemInfo at "v8" in both.
    /// </summary>
    public void LogIAPBegin(
        string itemKey, IReadOnlyDictionary<string, string> itemInfo, IAPMethod iapMethod, string? developerPayload) =>
        Report("iap_begin", [0, .. Purchase(itemKey, itemInfo, iapMethod), EventValue.Gap, ItemInfo]);

    public void LogIAPEnd(
        string itemKey,
        IReadOnlyDictionary<string, string> itemInfo,
        int iapResult,
        IAPMethod iapMethod,
        string iapDetail,
        string? failReason,
        string? developerPayload)
    {
        // The success is counted before Purchase reads today's count, so the record includes it.
        // The second success of a day begins with "v4" = 1 and ends with "v4" = 2; a failure
        // leaves the count as it was.
        if (iapResult == 1)
            IncEventCount(eventKeyIAPSuccess);
        var purchase = Purchase(itemKey, itemInfo, iapMethod);
        Report("iap_end", [iapResult, .. purchase, failReason ?? "", ItemInfo, EventValue.Named("vt", iapDetail)]);
    }

    public void LogIAPRestoreBegin() => Report("iap_restore_begin", ViewFrom);

    public void LogIAPRestoreEnd(bool success, string? failReason) =>
        Report("iap_restore_end", ViewFrom, success, failReason ?? "");

    public void LogIAPRestoreDone(string iapKey, bool isAuto, bool isConsumable, string iapDetail) =>
        Report("iap_restore_done", isAuto, iapKey, isConsumable ? "con" : "uncon", iapDetail);

    public void LogIAPPurchase(
        string? iapKey, string? purchaseLocation, bool isSuccess, int iapGradeBefore, int iapGradeAfter) => Report(
        "iap_purchase", iapKey ?? "", purchaseLocation ?? "", isSuccess, iapGradeBefore, iapGradeAfter, ItemInfo);

    /// <summary>"v2" to "v6" of a purchase's begin and end.</summary>
    private EventValue[] Purchase(string itemKey, IReadOnlyDictionary<string, string> itemInfo, IAPMethod iapMethod) =>
    [
        itemKey,
        itemInfo.GetValueOrDefault("price", ""),
        GetTodayEventCount(eventKeyIAPSuccess),
        EventValue.Gap,
        Lower(iapMethod),
    ];
}
