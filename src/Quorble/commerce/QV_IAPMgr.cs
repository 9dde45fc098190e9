// INCOMPLETE
public static class QV_IAPMgr
{
    public static bool purchaseBusying { get; set; }

    public static void Init()
    {
    }

    /// <summary>
    /// The callback is not invoked, so callers must go by the false.
    /// </summary>
    public static bool ProcessDelayedIap(Action<bool, List<string>> callback) => false;
}
