using Tamberlo.Utils;

/// <summary>Reports exceptions to analytics: the first of a run at once, then at most one in ten minutes.</summary>
public static class AppHealthMgr
{
    private const int timeSpan = 600;

    private static bool isFirstSend;
    private static DateTime LastSendTime = DateTime.MinValue;

    public static void Init()
    {
        isFirstSend = true;
        KaLogManager.ForceInit();
    }

    public static void LogExceptionOvx(string tag, Exception exception, string? param)
    {
        if (!CanSendLogExceptionOvx())
            return;

        QV_Ovx.LogError(tag, exception.Message, exception.StackTrace, param);
        LastSendTime = Clock.Now;
    }

    /// <summary>Asking uses up the first report's free pass. A debug build reports everything.</summary>
    public static bool CanSendLogExceptionOvx()
    {
        if (BuildSettings.IsDebug)
            return true;

        var isFirst = isFirstSend;
        isFirstSend = false;
        return isFirst || (Clock.Now - LastSendTime).TotalSeconds > timeSpan;
    }
}
