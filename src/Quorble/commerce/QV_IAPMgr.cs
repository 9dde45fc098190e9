// INCOMPLETE
public static class QV_IAPMgr
{
    public static bool purchaseBusying { get; set; }

    public static void Init()
    {
    }
}
