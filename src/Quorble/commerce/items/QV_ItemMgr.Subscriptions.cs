using System.Globalization;

// The periods during which subscribed items are valid. Times are seconds since 1970; an end of 0 never comes.
public static partial class QV_ItemMgr
{
    public const string SUBSCRIPTION_ITEM_RECORDER_FILE = "subscription_item_recorder";
    public const string KEY_VALIDITY_PERIODS = "validity_periods";
    public const string KEY_PURCHASE_TIME = "purchase_time";
    public const string KEY_ITEM_EXPIRED_TIME = "expired_time";

    private static JsonNode subscriptionItemRecorder;

    /// <summary>Whether a period covers the moment, which is now unless given.</summary>
    public static bool GetSubScriptionItemValidity(string itemId, int? utcSeconds = null)
    {
        var moment = utcSeconds ?? QV_Utils.GetUtcDtSec();
        return PeriodsOf(subscriptionItemRecorder[itemId]).Any(period =>
            period.Has(KEY_PURCHASE_TIME) && period[KEY_PURCHASE_TIME].AsInt <= moment && LastsUntil(period, moment));
    }

    /// <summary>Whether a period has not ended before the moment, which is the start of today unless given.</summary>
    public static bool GetSubScriptionItemExpiredValidity(string itemId, int? utcSeconds = null)
    {
        var moment = utcSeconds ?? QV_Utils.GetTodayFirstUtcSec();
        return PeriodsOf(subscriptionItemRecorder[itemId]).Any(period => LastsUntil(period, moment));
    }

    /// <summary>For developers: the record as it is stored, and below it a copy with readable times.</summary>
    public static string GetSubScriptionItemValidityString()
    {
        if (!subscriptionItemRecorder.Exists)
            return "";

        string[] timeKeys = [KEY_PURCHASE_TIME, KEY_ITEM_EXPIRED_TIME];
        var readable = subscriptionItemRecorder.Clone();
        foreach (var period in readable.Members.SelectMany(item => PeriodsOf(item.Value)))
        {
            if (!timeKeys.All(period.Has))
                continue;
            foreach (var key in timeKeys.Where(key => period[key].AsInt != 0))
                period[key] = QV_Utils.GetReadableTime(period[key].AsInt).ToString("u", CultureInfo.InvariantCulture);
        }

        return $"{subscriptionItemRecorder}\n{readable}";
    }

    public static void SetSubScriptionItemValidity(string itemId, JsonNode validityTime, bool saveNow)
    {
        if (!subscriptionItemRecorder[itemId].IsObject)
            subscriptionItemRecorder[itemId] = JsonNode.NewObject();
        subscriptionItemRecorder[itemId][KEY_VALIDITY_PERIODS] = validityTime;
        if (saveNow)
            SaveSubScriptionItemRecorder();
    }

    public static void AddSubScriptionItemValidity(string itemId, JsonNode vailidityPeriod) =>
        SetSubScriptionItemValidity(
            itemId, JsonNode.NewArray([.. PeriodsOf(subscriptionItemRecorder[itemId]), vailidityPeriod]), true);

    public static void SetAllSubscriptionItem(JsonNode subScriptionItems)
    {
        subscriptionItemRecorder = subScriptionItems;
        SaveSubScriptionItemRecorder();
    }

    public static void DeleteAllSubScriptionItem() => SetAllSubscriptionItem(JsonNode.NewObject());

    public static void SaveSubScriptionItemRecorder()
    {
        Log.Info("SaveSubScriptionItemRecorder:\n" + GetSubScriptionItemValidityString());
        QV_File.WriteToFile(SUBSCRIPTION_ITEM_RECORDER_FILE, subscriptionItemRecorder.ToString());
    }

    /// <summary>Does nothing and does not call back: the game sells no subscriptions.</summary>
    public static void RestoreSubScriptionItems(Action<int>? callback)
    {
    }

    private static IReadOnlyList<JsonNode> PeriodsOf(JsonNode item) => item[KEY_VALIDITY_PERIODS].Children;

    private static bool LastsUntil(JsonNode period, int moment) =>
        period.Find(KEY_ITEM_EXPIRED_TIME) is { AsInt: var end } && (end == 0 || end >= moment);
}
