// INCOMPLETE
public static class QV_ItemMgr
{
    /// <summary>
    /// The item id is the key inside the "qv_item_recorder" section, so ids must match those
    /// stored.
    /// </summary>
    public static int GetItemCount(string itemId) => QV_Data.GetInt("qv_item_recorder", itemId);

    /// <summary>
    /// Returns without invoking callback, so nothing may wait for its answer.
    /// </summary>
    public static void ConsumeItem(string itemId, int count, Action<bool>? callback, string levelStatus, string itemUseTag)
    {
    }

    public static void Init()
    {
    }

    public static void TransferItemData(string oldItemRecorder, string[] itemIds) { }

    public const string EVENT_RECEIVE_ITEM = "event_receive_item";
    public static void ReceiveItem(string itemId, int count, Action? callback, int source, string? message) { }
}
