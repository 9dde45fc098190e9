using System.Text.Json;
using Tamberlo.Device;
using Tamberlo.Mail;
using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>
/// The services package's client of the backend. One request of each kind is in flight at a time: a further call is
/// ignored, and its callback never runs.
/// </summary>
public static class ApiUtils
{
    private static bool paramsRequesting;
    private static int paramsRequestFailedCount;
    private static bool mailRequesting;
    private static bool ipCountryRequesting;

    private static string apiUrl => QV_Const.activeUrl;

    private static string apiIPCountry => Settings.Get("eu_check_address") + "/ip/eu";

    /// <summary>
    /// The first-run bootstrap. However it ends, the app record holds the newest known consent regime by the time
    /// <paramref name="callback"/> is told whether it succeeded.
    /// </summary>
    public static void RequestParamsComplete(Action<bool>? callback) => PostParams(reply =>
    {
        // Guarded: the start-up waits for the callback, whatever the reply sets off.
        if (reply != null)
            Guard.Run(DoRequestSuccess, reply);
        AppService.RefreshConsentRegime();
        callback?.Invoke(reply != null);
    });

    /// <summary>
    /// The EU check. The callback is told whether an answer came; it is in <see cref="AppService.IsEU"/>.
    /// </summary>
    public static void RequestIPCountry(Action<bool>? callback)
    {
        if (ipCountryRequesting)
            return;

        ipCountryRequesting = true;
        HttpService.Get(apiIPCountry, CheckIn.TimeoutSeconds, request =>
        {
            ipCountryRequesting = false;
            if (ReplyOf(nameof(RequestIPCountry), request) is { } reply)
            {
                AppService.IsEU = StoredValue.ToBool(reply.Trim());
                Debugger.Log(AppService.logTag, $"RequestIPCountry: {AppService.IsEU} {Secrets.Mask(reply)}");
            }

            callback?.Invoke(request.Succeeded);
        });
    }

    /// <summary>Asks for the parameters until that succeeds, twice as patiently after each failure.</summary>
    public static void RequestParams() => PostParams(reply =>
    {
        if (reply != null)
            DoRequestSuccess(reply);
        else
            DoRequestFailed();
    });

    public static void RequestParamsDelay(float time) => TimeUtils.WaitForSecondsRealtime(time, RequestParams, 1);

    /// <summary>Asks for the inbox. A failure is not repeated.</summary>
    public static void RequestMail()
    {
        if (mailRequesting)
            return;

        var form = GetBaseParam().Add("ac", "inbox");
        mailRequesting = true;
        Debugger.Log(AppService.logTag, "RequestMail" + form.ToQuery());
        HttpService.Post(apiUrl, CheckIn.TimeoutSeconds, form, request =>
        {
            mailRequesting = false;
            if (ReplyOf(nameof(RequestMail), request) is { } reply)
                ApplyParams(reply);
        });
    }

    public static HttpForm GetBaseParam() =>
        CheckIn.Form(Identity(), key => DataStorage.GetInt(AppService.CATEG_APPPARAMS, key, 0));

    /// <inheritdoc cref="QV_Utils.GetOrientationType"/>
    public static int GetOrientationType() => QV_Utils.GetOrientationType();

    internal static ClientIdentity Identity() => new(
        AppService.AppId,
        DataStorage.GetString(AppService.CATEG_APPCFG, "ver", ""),
        DeviceFactory.DeviceService.DeviceId,
        AppService.DistChannelsId,
        DeviceFactory.DeviceService.DeviceType);

    private static void PostParams(Action<string?> onReplyOrNull)
    {
        if (paramsRequesting)
            return;

        var form = GetBaseParam();
        paramsRequesting = true;
        Debugger.Log(AppService.logTag, "RequestParams: " + form.ToQuery());
        HttpService.Post(apiUrl, CheckIn.TimeoutSeconds, form, request =>
        {
            paramsRequesting = false;
            onReplyOrNull(ReplyOf(nameof(RequestParams), request));
        });
    }

    private static string? ReplyOf(string operation, HttpRequest request)
    {
        if (request.Succeeded)
        {
            Debugger.Log(AppService.logTag, $"{operation}: Success.");
            return request.Text;
        }

        // Having no backend at all is how the game ships, and no error.
        var failure = request.IsDone ? $"{operation} failed. error:{request.Error}" : $"{operation} timeout.";
        if (request.Error == Http.NoHostError)
            Debugger.LogWarning(AppService.logTag, failure);
        else
            Debugger.LogError(AppService.logTag, failure);
        return null;
    }

    private static void DoRequestSuccess(string paramsResponse)
    {
        paramsRequestFailedCount = 0;
        ApplyParams(paramsResponse);
    }

    private static void DoRequestFailed() => RequestParamsDelay(CheckIn.RetryDelay(++paramsRequestFailedCount));

    private static void ApplyParams(string paramsResponse)
    {
        Debugger.Log(AppService.logTag, "ApplyParams:" + Secrets.Mask(paramsResponse));
        CheckInReply reply;
        try
        {
            reply = new CheckInReply(JsonNode.Parse(paramsResponse));
        }
        catch (JsonException failure)
        {
            Debugger.Log(AppService.logTag, "ApplyParams parse json error: " + failure.Message);
            return;
        }

        reply.StampParameters(Identity().Version);
        if (reply.Parameters is { } parameters)
            DataStorage.SetJsonNode(AppService.CATEG_APPPARAMS, parameters, saveNow: true);
        if (reply.InboxStamp is { } stamp)
            DataStorage.SetInt(AppService.CATEG_APPPARAMS, CheckIn.InboxStampKey, stamp, saveNow: true);
        if (reply.HasInbox)
            MailService.UpdateRemoteMail(reply.InboxItems);
        if (reply.Update is { } update)
            UpdateDialog.ShowUpdate(update);
    }
}
