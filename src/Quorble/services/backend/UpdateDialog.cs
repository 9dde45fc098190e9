using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>Shows the backend's update notice as an alert whose buttons may lead to the store.</summary>
public static class UpdateDialog
{
    private static bool updateShowing;
    private static bool pausedWhileShowing;

    /// <summary>Shows the notice unless one was shown within the last "au_interval" seconds.</summary>
    public static void ShowUpdate(JsonNode updateData)
    {
        var now = TimeUtils.GetUtcDtSec();
        var interval = DataStorage.GetInt(AppService.CATEG_APPPARAMS, "au_interval", 0);
        if (now - AppService.LastUpdateDialogShowTime <= interval)
            return;

        AppService.LastUpdateDialogShowTime = now;
        ShowUpdateApp(updateData);
    }

    /// <summary>Shows the notice unless one is open.</summary>
    public static void ShowUpdateApp(JsonNode updateData)
    {
        if (updateShowing)
            return;

        updateShowing = true;
        pausedWhileShowing = false;
        AppHelper.AddOnSystem(NotePause);
        Debugger.Log(AppService.logTag, "UpdateDialog ShowUpdateApp\n" + Secrets.Mask(updateData.ToString()));
        var notice = new UpdateNotice(updateData);
        NativeAlertDialog.OpenAlertDialog(
            notice.Title, notice.Content, notice.OkLabel, notice.CancelLabel,
            () => Close(notice.OkUpdates), () => Close(notice.CancelUpdates && !pausedWhileShowing));
    }

    /// <inheritdoc cref="QV_Utils.OpenAdUrl"/>
    public static void OpenAdUrl(IReadOnlyDictionary<string, string> data)
    {
        if (ClickThrough.From(data) is not { } click)
            return;

        Debugger.Log(AppService.logTag, "OpenAdUrl");
        var url = click.LinkFor(ApiUtils.Identity());
        Debugger.Log(AppService.logTag, "OpenAdUrl: " + url);
        if (AppService.DistChannels is DistChannels.Google or DistChannels.Amazon)
            Plugins.Links.Open(url);
        else if (AppService.DistChannels == DistChannels.Apple)
            UpdateApp.Instance.OpenUrlByWebView(url);
    }

    /// <inheritdoc cref="QV_Utils.ArrayToUrlValuePair"/>
    public static string ArrayToUrlValuePair(IEnumerable<KeyValuePair<string, string>> paramsDic) =>
        QV_Utils.ArrayToUrlValuePair(paramsDic);

    // A pause closes the prompt as its cancel button. The player chose nothing then, so that answer leads nowhere.
    private static void NotePause(bool paused) => pausedWhileShowing |= paused;

    private static void Close(bool update)
    {
        AppHelper.RemoveOnSystem(NotePause);
        if (update)
            OpenAdUrl(ClickThrough.ToOwnStorePage(AppService.AppId));
        updateShowing = false;
    }
}
