// A play session begins at launch and after each longer stay in the background. Each one checks in with the backend.
public static partial class QV_Lumacore
{
    private const int LongestBreakSeconds = 120;
    private const float CheckInDelaySeconds = 2;

    private static string? timeSessionStart;
    private static string? timeSuspend;

    /// <summary>Applies the reply to a check-in.</summary>
    public static void DoResponse(string jsonResult)
    {
        QV_DebugForQV.Log(logTag, "QV_Lumacore DoResponse\n" + Secrets.Mask(jsonResult));
        if (JsonNode.TryParse(jsonResult) is not { } json)
            return;

        var reply = new CheckInReply(json);
        if (reply.Aids is { } aids)
            QV_Data.SetString(Sys, "aids", aids, saveNow: true);
        if (reply.Parameters is { } parameters)
        {
            QV_DebugForQV.Log(logTag, "set params...\n" + Secrets.Mask(parameters.ToString()));
            reply.StampParameters(QV_Data.GetString(AppConfig, "ver"));
            QV_Data.SetJsonNode(QV_Data.CATEGORY_APPPARAMS, parameters, saveNow: true);
        }

        // After the parameters, which replace the file that this stamp goes into.
        if (reply.InboxStamp is { } stamp)
            QV_Data.SetInt(QV_Data.CATEGORY_APPPARAMS, CheckIn.InboxStampKey, stamp, saveNow: true);
        if (reply.HasInbox)
            QV_Mail.UpdateRemoteMail(reply.InboxItems);
        QV_UpdateApp.ShowUpdate(reply.Update);
    }

    private static void ApplicationStart()
    {
        CheckVersion();
        RestartPlayClock();
        DoSessionStart();
        if (QV_Data.GetString(Sys, FirstStartKey) == "")
            QV_Data.SetString(Sys, FirstStartKey, timeSessionStart);
    }

    private static void DoSessionStart()
    {
        QV_Data.SetInt(Sys, "open_times", QV_Data.GetInt(Sys, "open_times") + 1);
        timeSessionStart = TimeText.Now();
        QV_Api.RequestDelaySend(CheckInDelaySeconds);
    }

    private static void onSystemCall(bool pauseStatus)
    {
        if (pauseStatus)
            Suspend();
        else
            Resume();
    }

    private static void Suspend()
    {
        timeSuspend = TimeText.Now();
        QV_Data.SetInt(Sys, "playseconds", QV_Utils.GetPlaySeconds());
        QV_Data.SetString(Sys, "time_suspend", timeSuspend, saveNow: true);
        QV_DebugForQV.Log(logTag, "QV_Lumacore applicationSuspend end");
    }

    private static void Resume()
    {
        RestartPlayClock();
        if (TimeText.SecondsSince(timeSuspend) is null or > LongestBreakSeconds)
        {
            QV_DebugForQV.Log(logTag, "QV_Lumacore applicationResume time\n" + timeSuspend);
            DoSessionStart();
        }

        QV_Data.Save(Sys);
    }

    // Restarted on every return, so that the play seconds sum only the time in the foreground.
    private static void RestartPlayClock()
    {
        timeSessionStart = TimeText.Now();
        QV_Data.SetString(Sys, "time_session_start", timeSessionStart);
    }
}
