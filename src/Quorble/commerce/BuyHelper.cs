// INCOMPLETE
public static class BuyHelper
{
    /// <summary>
    /// Changes no count and raises no signal, whatever count is passed.
    /// </summary>
    public static void IncreaseHint(int count, int source, string alertArgs, float alertDelay, bool updateHintBtn)
    {
    }

    public static readonly Signal<int> onHintIncrease = new();
    public static readonly Signal<int> onHintDecrease = new();

    /// <summary>
    /// Read from the item records at each access, never cached.
    /// </summary>
    public static int hintCount => QV_ItemMgr.GetItemCount("hint");

    public static void Init() { }

    public static void DecreaseHint(int count) { }
}
