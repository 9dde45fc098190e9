/// <summary>
/// The client of the backend's check-in. One check-in is in flight at a time; a failed one is repeated after a delay
/// that doubles with every failure in a row.
/// </summary>
public static partial class QV_Api
{
    private static Action<string>? doResponeCallback;
    private static bool sendingFlag;
    private static int requestFailedCount;
    private static bool requestMailRunning;

    /// <param name="callback">Receives the text of every reply.</param>
    public static void Init(Action<string> callback)
    {
        sendingFlag = false;
        doResponeCallback = callback;
    }

    public static ClientIdentity Identity() => new(
        QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "aid"),
        QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "ver"),
        QV_Utils.GetDeviceId(),
        QV_Utils.GetTargetType(),
        QV_Utils.GetDeviceType());

    public static HttpForm GetBaseParam() =>
        CheckIn.Form(Identity(), key => QV_Data.GetInt(QV_Data.CATEGORY_APPPARAMS, key));

    /// <summary>Checks in, unless a check-in is in flight.</summary>
    public static void RequestSend()
    {
        if (sendingFlag)
            return;

        // Built first: the form may fail to store a new device id, and the flag must not stay up then.
        var form = GetBaseParam();
        sendingFlag = true;
        Post(nameof(RequestSend), form, reply =>
        {
            if (reply == null)
                DoRequestFailed();
            else
                DoRequestSuccess(reply);
        });
    }

    public static void RequestDelaySend(float time) => QV_Helper.PerformWithDelay(time, RequestSend, 1);

    public static void DoRequestSuccess(string respone)
    {
        sendingFlag = false;
        requestFailedCount = 0;
        doResponeCallback?.Invoke(respone);
    }

    public static void DoRequestFailed()
    {
        sendingFlag = false;
        RequestDelaySend(CheckIn.RetryDelay(++requestFailedCount));
    }

    /// <summary>Asks for the inbox alone, unless that is in flight. A failure is not repeated.</summary>
    public static void RequestMail()
    {
        if (requestMailRunning)
            return;

        var form = GetBaseParam().Add("ac", "inbox");
        requestMailRunning = true;
        Post(nameof(RequestMail), form, reply =>
        {
            requestMailRunning = false;
            if (reply != null)
                doResponeCallback?.Invoke(reply);
        });
    }

    private static void Post(string operation, HttpForm form, Action<string?> onReplyOrNull)
    {
        QV_DebugForQV.Log(QV_Lumacore.logTag, operation + form.ToQuery());
        QV_Helper.NetworkHelper(QV_Const.activeUrl, CheckIn.TimeoutSeconds, form, request =>
        {
            if (request.Succeeded)
                QV_DebugForQV.Log(QV_Lumacore.logTag, $"{operation}: Success.");
            else if (request.IsDone)
                QV_DebugForQV.LogError(QV_Lumacore.logTag, $"{operation} failed. Response error:\n{request.Error}");
            else
                QV_DebugForQV.LogError(QV_Lumacore.logTag, $"{operation} timeout.");
            onReplyOrNull(request.Succeeded ? request.Text : null);
        });
    }
}
