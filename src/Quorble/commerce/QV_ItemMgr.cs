// INCOMPLETE
public static class QV_ItemMgr
{
    public static int GetItemCount(string itemId) => QV_Data.GetInt("qv_item_recorder", itemId);

    public static void Init()
    {
    }
}
