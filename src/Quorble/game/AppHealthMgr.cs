// INCOMPLETE
public static class AppHealthMgr
{
    /// <summary>
    /// The stack trace is null for an exception that was never thrown.
    /// </summary>
    public static void LogExceptionOvx(string tag, Exception exception, string? param) =>
        QV_Ovx.LogError(tag, exception.Message, exception.StackTrace, param);

    public static void Init()
    {
    }
}
