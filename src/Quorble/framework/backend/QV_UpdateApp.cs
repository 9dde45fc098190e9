using System.Collections;

/// <summary>
/// Shows the backend's update notice as an alert, at most once in each configured interval and never over an ad, a web
/// page or a purchase.
/// </summary>
public static class QV_UpdateApp
{
    private const string LastShownKey = "last_update_time";

    private static bool waitingForShowUpdate;
    private static bool updateShowing;
    private static bool pausedWhileShowing;

    /// <summary>Shows the notice once the screen is free. It is dropped while another one waits.</summary>
    public static void ShowUpdate(JsonNode? updateNode)
    {
        if (!waitingForShowUpdate && updateNode != null)
            QV_Helper.instance.StartRoutine(ShowWhenFree(updateNode));
    }

    public static bool IsUpdateShowing() => updateShowing;

    public static bool IsUpdateDialogCannotShow() =>
        QV_AdsMgr.IsInterstitialShow() || QV_AdsMgr.IsRewardAdShow() || QV_WebView.isWebViewShown ||
        QV_IAPMgr.purchaseBusying;

    public static void ShowUpdateApp(JsonNode jsonData)
    {
        if (updateShowing)
            return;

        updateShowing = true;
        pausedWhileShowing = false;
        QV_Helper.AddOnSystem(NotePause);
        QV_DebugForQV.Log(QV_Lumacore.logTag, "QV_UpdateApp ShowUpdateApp\n" + Secrets.Mask(jsonData.ToString()));
        var notice = new UpdateNotice(jsonData);
        QV_Utils.OpenAlertDialogNoBlod(
            notice.Title, notice.Content, notice.OkLabel, notice.CancelLabel,
            () => Close(notice.OkUpdates), () => Close(notice.CancelUpdates && !pausedWhileShowing));
    }

    // A pause closes the prompt as its cancel button. The player chose nothing then, so that answer leads nowhere.
    private static void NotePause(bool paused) => pausedWhileShowing |= paused;

    private static IEnumerator ShowWhenFree(JsonNode notice)
    {
        waitingForShowUpdate = true;
        while (QV_BaseGameApp.GetInstance()?.IsUpdateDialogCannotShow() == true || IsUpdateDialogCannotShow())
            yield return null;
        yield return Wait.EndOfFrame;

        waitingForShowUpdate = false;
        if (!IsDue())
            yield break;
        QV_Data.SetString(QV_Data.STR_SYS, LastShownKey, TimeText.Now(), saveNow: true);
        ShowUpdateApp(notice);
    }

    private static bool IsDue()
    {
        var interval = QV_Data.GetInt(QV_Data.STR_SYS, "debug_interval_update", -1);
        if (interval == -1)
            interval = QV_Data.GetInt(QV_Data.CATEGORY_APPPARAMS, "au_interval");
        return TimeText.SecondsSince(QV_Data.GetString(QV_Data.STR_SYS, LastShownKey)) is not { } seconds ||
            seconds > interval;
    }

    private static void Close(bool update)
    {
        QV_Helper.RemoveOnSystem(NotePause);
        if (update)
        {
            QV_DebugForQV.Log(QV_Lumacore.logTag, "QV_Lumacore updateApp action");
            QV_Utils.OpenAdUrl(ClickThrough.ToOwnStorePage(QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "aid")));
        }

        updateShowing = false;
    }
}
