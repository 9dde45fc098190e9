// INCOMPLETE
public static class BuyHelper
{
    public static void IncreaseHint(int count, int source, string alertArgs, float alertDelay, bool updateHintBtn)
    {
    }
}
