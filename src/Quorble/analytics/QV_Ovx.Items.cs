public static partial class QV_Ovx
{
    /// <summary>How many of each item were used in the running level.</summary>
    private static JsonNode useItems = JsonNode.NewObject();
    private static bool reserveUseItems;

    /// <summary>The item counts as "id.count,id.count".</summary>
    public static string GetItems() => ItemText(paramsJson["items"]);

    /// <summary>The items used in the running level, in the form of <see cref="GetItems"/>.</summary>
    public static string GetItemsUsed() => ItemText(useItems);

    public static int GetCoins() => IntOf("coins");

    public static void AddUseItems(string itemId, int itemNum) => Add(useItems, itemId, itemNum);

    /// <summary>Lets the next level begin keep the used items.</summary>
    public static void ReserveUseItems() => reserveUseItems = true;

    public static void RmvUseItems()
    {
        if (!reserveUseItems)
            useItems = JsonNode.NewObject();
        reserveUseItems = false;
    }

    /// <summary>Call after the item store has added the items.</summary>
    public static void TrackeventItemGot(string? itemId, int itemNum, int itemGetMethod) =>
        Record(EventDoItemGot, "item_got", itemId, itemNum, itemGetMethod, From);

    /// <summary>Call after the item store has taken the items.</summary>
    public static void TrackeventItemUse(string? itemId, int itemUseNum, string? levelStatus, string? itemUseTag)
    {
        var left = QV_ItemMgr.GetItemCount(itemId ?? "");
        Record(EventDoItemUse, "item_use", itemId, itemUseNum, left, EventValue.Gap, itemUseTag, levelStatus);
    }

    public static void TrackeventCoinGot(int coinNum, string? coinIapPrice, string? coinGetMethod) =>
        Record(EventDoCoinGot, "coin_got", GetCoins(), coinNum, coinGetMethod, From, coinIapPrice);

    /// <summary>Lowers the coin balance; records nothing.</summary>
    public static void TrackeventCoinUse(int coinNum)
    {
        if (stateLoaded)
            SetInfo(PutAll(JsonNode.NewObject(), ("coins", GetCoins() - coinNum)), false);
    }

    public static void TrackeventCollectItem(string? itemName, int collectionOrder) =>
        Record("collect_item", itemName, collectionOrder);

    private static string ItemText(JsonNode counts) =>
        string.Join(',', counts.Keys.Select(itemId => $"{itemId}.{counts[itemId].Text}"));

    private static void EventDoItemGot(JsonNode eventJson) => ChangeItem(eventJson["v1"].Text, eventJson["v2"].AsInt);

    private static void EventDoItemUse(JsonNode eventJson)
    {
        AddUseItems(eventJson["v1"].Text, eventJson["v2"].AsInt);
        ChangeItem(eventJson["v1"].Text, -eventJson["v2"].AsInt);
    }

    private static void ChangeItem(string itemId, int change)
    {
        // The item store's count already includes the change.
        var items = Section(paramsJson, "items");
        Put(items, itemId, items.Has(itemId) ? items[itemId].AsInt + change : QV_ItemMgr.GetItemCount(itemId));
        WriteParamsInfo();
    }

    private static void EventDoCoinGot(JsonNode eventJson)
    {
        Put("coins", eventJson["v1"].AsInt + eventJson["v2"].AsInt);
        WriteParamsInfo();
    }
}
