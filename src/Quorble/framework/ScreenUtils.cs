// INCOMPLETE
public static class ScreenUtils
{
    /// <summary>
    /// A constant answer: neither the device nor the screen is consulted.
    /// </summary>
    public static bool isPad() => false;
}
