/// <summary>The player's virtual items: their counts, every gain and spend, and the goods that buy them.</summary>
public static partial class QV_ItemMgr
{
    public const string ITEM_RECORDER = "qv_item_recorder";

    /// <summary>Raised on every gain, with a JSON object: item, amount, source and the giver's attachment.</summary>
    public const string EVENT_RECEIVE_ITEM = "event_receive_item";

    public const string KEY_ITEM_ID = "item_id";
    public const string KEY_ITEM_COUNT = "item_count";
    public const string KEY_ITEM_SOURCE = "item_source";

    private const string TransferFinishedKey = "transfer_item_data_finished";

    public static void Init()
    {
        if (QV_Data.GetInt(QV_Const.CATEG_SYS, TransferFinishedKey) == 0)
        {
            TransferItemData(QV_Const.CATEG_APP_RECORDER, [GameConst.HintItemID]);
            QV_Data.SetInt(QV_Const.CATEG_SYS, TransferFinishedKey, 1, saveNow: true);
        }

        InitOvxWithItemInfo();
    }

    /// <summary>Takes over the counts that an older version kept, for items that have no count here yet.</summary>
    public static void TransferItemData(string oldItemRecorder, IEnumerable<string> itemIds)
    {
        const int NoEntry = -1;
        foreach (var itemId in itemIds)
        {
            var oldCount = QV_Data.GetInt(oldItemRecorder, itemId, NoEntry);
            if (oldCount >= 0 && QV_Data.GetInt(ITEM_RECORDER, itemId, NoEntry) == NoEntry)
                SetItemCount(itemId, oldCount, saveNow: true);
        }
    }

    public static void InitOvxWithItemInfo()
    {
        var items = JsonNode.NewObject();
        foreach (var itemId in allItemIds)
            items[itemId] = GetItemCount(itemId);

        var info = JsonNode.NewObject();
        info["items"] = items;
        QV_Ovx.Init(info);
    }

    /// <summary>The parameter that says how many of an item a new player starts with.</summary>
    public static string GetItemDefaultKey(string itemId) => "iap_vd_" + itemId;

    public static int GetItemCount(string itemId)
    {
        // The backend sets the starting count; neither it nor a damaged file may put a player in debt.
        var startingCount = QV_Data.GetInt(QV_Const.CATEG_APP_PARAMS, GetItemDefaultKey(itemId));
        return Math.Max(0, QV_Data.GetInt(ITEM_RECORDER, itemId, startingCount));
    }

    public static void SetItemCount(string itemId, int count, bool saveNow) =>
        QV_Data.SetInt(ITEM_RECORDER, itemId, count, saveNow);

    public static void SaveItemRecorder() => QV_Data.Save(ITEM_RECORDER);

    /// <summary>Stores every item's present count, so that a later change of its default no longer moves it.</summary>
    public static void InitItemCount()
    {
        foreach (var itemId in allItemIds)
            SetItemCount(itemId, GetItemCount(itemId), saveNow: false);
        SaveItemRecorder();
    }

    /// <summary>Grants items. A count below 1 is ignored, and the callback with it.</summary>
    public static void ReceiveItem(string itemId, int count, Action<bool>? callback, int source, JsonNode? attachMsg)
    {
        if (count < 1)
            return;

        // A huge reward must not wrap the count round to a debt.
        SetItemCount(itemId, int.CreateSaturating((long)GetItemCount(itemId) + count), saveNow: true);
        QV_Ovx.TrackeventItemGot(itemId, count, source);

        var gain = JsonNode.NewObject();
        gain[KEY_ITEM_ID] = itemId;
        gain[KEY_ITEM_COUNT] = count;
        gain[KEY_ITEM_SOURCE] = source;
        foreach (var (key, value) in attachMsg?.Members ?? [])
            gain[key] = value.Text;
        QV_EventDispatcher.Instance.Dispatch(EVENT_RECEIVE_ITEM, gain);
        callback?.Invoke(true);
    }

    /// <summary>Spends items if the player has enough. A count below 1 is ignored, and the callback with it.</summary>
    public static void ConsumeItem(
        string itemId, int count, Action<bool>? callback, string levelStatus, string itemUseTag)
    {
        if (count < 1)
            return;

        var left = GetItemCount(itemId) - count;
        if (left >= 0)
        {
            SetItemCount(itemId, left, saveNow: true);
            QV_Ovx.TrackeventItemUse(itemId, count, levelStatus, itemUseTag);
        }

        callback?.Invoke(left >= 0);
    }
}
