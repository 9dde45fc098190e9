/*
 * Hands the scheduling, cancelling and settings requests of QV_Notification to the native plug-in.
 * Most calls go through NotificationClassCallStatic, which logs and drops them when there is no
 * plug-in. The two schedulers turn the repeat mode into seconds first. CleanAllNotification also
 * sets openSource, which the opening steps of the class read right afterwards.
 */
namespace Lumacore.Public;

// The calls to the notification plug-in.
public static partial class QV_Notification
{
    public const string vantorNotificationClassName = "com.vantor.notification.VantorNotification";

    private const string ScheduleFormat = "{0}: id:{1} afterDays:{2} hour:{3} minute:{4} repeateTime:{5}";

    private static string openSource = "";

    /// <summary>
    /// Looked up again at each access and null without an activity, so every user needs an answer
    /// for null.
    /// </summary>
    private static INativeNotifications? vantorNotificationClass =>
        Plugins.Activity is null ? null : Plugins.Notifications;

    /// <summary>The source text of the notification that last opened or resumed the app.</summary>
    public static string GetOpenSource() => openSource;

    /// <summary>
    /// Counts as enabled without a plug-in, so SetEnable then switches on directly and does not
    /// offer the system settings.
    /// </summary>
    public static bool AreNotificationsEnabled() => vantorNotificationClass?.AreNotificationsEnabled() ?? true;

    public static void SetNotification(
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode,
        string title, string message, string ticker, string? notificationSource)
    {
        var interval = RepeatSeconds(notifyRepeatMode);
        QV_DebugForQV.LogFormat(
            logTag, ScheduleFormat, "SetNotificationAndorid", id, afterDays, hour, minute, interval);
        NotificationClassCallStatic(plugin =>
            plugin.SetNotification(id, afterDays, hour, minute, interval, title, message, ticker, notificationSource));
    }

    public static void SetNotificationWithImage(QV_NotificationData record)
    {
        var interval = RepeatSeconds(record.notifyRepeatMode);
        // A record may come without a style; a default one takes its place because the colours
        // below are read unconditionally.
        var style = record.notifyParams ?? new NotifyParams();
        QV_DebugForQV.LogFormat(
            logTag, ScheduleFormat, "SetNotificationWithImageAndorid",
            record.notificationId, record.afterDays, record.hour, record.minute, interval);
        NotificationClassCallStatic(plugin => plugin.SetNotificationWithImage(
            record.notificationId, record.afterDays, record.hour, record.minute, interval,
            record.androidTitle, record.androidMessage, record.androidTicker, record.andoridImagePath,
            NotifyColors.Rgb(style.notifyTextColor), NotifyColors.Argb(style.notifyTextStrokeColor),
            style.notifyTextWidthOffset, style.notifyTextFontName, record.notificationSource));
    }

    public static void CancelAlarm(int id)
    {
        QV_DebugForQV.LogFormat(logTag, "CancelAlarm: id:{0}", id);
        NotificationClassCallStatic(plugin => plugin.CancelPendingNotification(id));
    }

    /// <summary>Takes down the notifications that are showing, after noting which of them opened the app.</summary>
    public static void CleanAllNotification()
    {
        QV_DebugForQV.Log(logTag, "CleanAllNotification");
        // Read before ClearIntent, so that clearing cannot take the source away. When there is
        // none, the empty text replaces the source of an earlier opening, which would otherwise be
        // reported again.
        openSource = QV_Android.GetCurrentActivity()?.GetNotificationSource() ?? "";
        NotificationClassCallStatic(plugin => plugin.CleanAllNotifications());
        NotificationClassCallStatic(plugin => plugin.ClearIntent());
    }

    public static void OpenNotificationSettings() =>
        NotificationClassCallStatic(plugin => plugin.OpenNotificationSettings());

    /// <summary>
    /// Unlike its neighbours, this does nothing without a plug-in and logs nothing.
    /// </summary>
    public static void OpenOverlayPermission() => vantorNotificationClass?.OpenOverlayPermission();

    public static void _OpenSettings() => NotificationClassCallStatic(plugin => plugin.OpenSettings());

    private static void NotificationClassCallStatic(Action<INativeNotifications> call)
    {
        // The property is read once into a local, so the call uses the very object that was tested
        // for null.
        if (vantorNotificationClass is { } plugin)
            call(plugin);
        else
            QV_DebugForQV.Log(logTag, "SetNotification would not show a notification in editor");
    }

    /// <summary>
    /// Monthly is 30 times the day interval, not a calendar month. None and undefined values give
    /// 0.
    /// </summary>
    private static int RepeatSeconds(NotifyRepeatMode mode) => mode switch
    {
        NotifyRepeatMode.Daily => QV_Utils.INTERVAL_DAY,
        NotifyRepeatMode.Monthly => 30 * QV_Utils.INTERVAL_DAY,
        _ => 0,
    };
}
