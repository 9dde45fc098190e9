// INCOMPLETE
public static class QV_ItemMgr
{
    public static void Init()
    {
    }
}
