// INCOMPLETE
public static class NotificationMgr
{
    /// <summary>
    /// Returns at once and changes nothing, so calling it repeatedly has no effect.
    /// </summary>
    public static void Init() { }
}
