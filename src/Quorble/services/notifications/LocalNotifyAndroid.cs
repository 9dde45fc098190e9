/*
 * Turns LocalNotifyData records into calls to the Android notification plug-in. SendNotification
 * takes the text path, which works out a delay from now; the image path hands the days, hours and
 * minutes over as they are, with a repeat interval in seconds. RegisterLocal and
 * CancelAllNotification are not implemented here, so the interface's defaults apply: the first
 * answers 1 at once and the second does nothing.
 */
using Tamberlo.Utils;

namespace Tamberlo.Notification;

/// <summary>Local notifications through the Android plug-in.</summary>
public sealed class LocalNotifyAndroid : ILocalNotify
{
    private static readonly NotificationStyle TextStyle = new(
        Color.FromBytes(255, 68, 68), Sound: true, Vibrate: true, Lights: true, "app_icon", SoundName: null, "default");

    /// <summary>
    /// Stands in for the text settings of an image notification whose record has no notifyParams.
    /// </summary>
    private static readonly NotifyParams PlainImageText = new(Color.White, Color.Clear, 0, null);

    private string openSource = "";

    public LocalNotifyAndroid() => Debugger.Log(LocalNotifyServices.logTag, nameof(LocalNotifyAndroid));

    /// <summary>The buttons as the plug-in takes them; null for none.</summary>
    public static List<NotificationAction>? PopulateActions(params Action[] actions) => actions.Length == 0
        ? null
        : [.. actions.Select(button => new NotificationAction(
            button.Identifier, button.Title, button.Icon, button.Foreground, button.Receiver, button.HandlerMethod))];

    /// <summary>Always sends the text form, also for a record with a picture.</summary>
    public void SendNotification(LocalNotifyData data) => SendNotificationWithText(data);

    /// <summary>
    /// Schedules once, whatever the repeat mode, after the record's days, hours and minutes from now.
    /// </summary>
    public void SendNotificationWithText(LocalNotifyData data)
    {
        Note("SetNotificationAndorid", data, RepeatSeconds(data.notifyRepeatMode));
        // The three parts add up to one delay: 1 day, 2 hours and 30 minutes give 95,400,000 ms.
        // The value is passed as a long because an int of milliseconds overflows after about 24.8
        // days.
        var delay = new TimeSpan(data.afterDays, data.hour, data.minute, 0);
        Plugins.Notifications.Send(
            data.notificationId, (long)delay.TotalMilliseconds, data.androidTitle, data.androidMessage, TextStyle);
    }

    public void SendNotificationWithImage(LocalNotifyData data)
    {
        Note("SetNotificationWithImageAndorid", data, data.notifyRepeatMode);
        var text = data.notifyParams ?? PlainImageText;
        // Unlike the text form, this one passes the repeat interval and the notification source to
        // the plug-in.
        Plugins.Notifications.SetNotificationWithImage(
            data.notificationId, data.afterDays, data.hour, data.minute, RepeatSeconds(data.notifyRepeatMode),
            data.androidTitle, data.androidMessage, data.androidTicker, data.andoridImagePath,
            NotifyColors.Rgb(text.notifyTextColor), NotifyColors.Argb(text.notifyTextStrokeColor),
            text.notifyTextWidthOffset, text.notifyTextFontName, data.notificationSource);
    }

    public int IsRegisteredForLocalNotifications() => Plugins.Notifications.AreNotificationsEnabled() ? 1 : 0;

    /// <summary>
    /// This is the only way here to cancel a pending notification, so an id that the delegate
    /// leaves out of AllNotifyId stays scheduled when the app opens.
    /// </summary>
    public void CancelNotification(int id) => Plugins.Notifications.CancelPendingNotification(id);

    public void ClearAllNotification()
    {
        // Reads the source from the current activity, or "" without one, and keeps it for
        // GetOpenSource, which does not ask the activity itself.
        openSource = AndroidUtils.currentActivity?.GetNotificationSource() ?? "";
        Plugins.Notifications.CleanAllNotifications();
    }

    public string GetOpenSource() => openSource;

    public void OpenNotificationSettings() => Plugins.Notifications.OpenNotificationSettings();

    public void OpenOverlayPermission() => Plugins.Notifications.OpenOverlayPermission();

    /// <summary>
    /// Seconds between repeats, 0 for no repeat. A month counts as a fixed 30 days, so a monthly
    /// notification drifts against the calendar: one first shown on 1 January comes next on 31
    /// January.
    /// </summary>
    private static int RepeatSeconds(NotifyRepeatMode mode) => mode switch
    {
        NotifyRepeatMode.Daily => TimeUtils.INTERVAL_DAY,
        NotifyRepeatMode.Weekly => TimeUtils.INTERVAL_WEEK,
        NotifyRepeatMode.Monthly => 30 * TimeUtils.INTERVAL_DAY,
        _ => 0,
    };

    private static void Note(string operation, LocalNotifyData data, object repeat) => Debugger.LogFormat(
        LocalNotifyServices.logTag, operation + ": id:{0} afterDays:{1} hour:{2} minute:{3} repeateTime:{4}",
        data.notificationId, data.afterDays, data.hour, data.minute, repeat);

    /// <summary>A button on a notification. A press calls "OnAction" on the receiver's object.</summary>
    public sealed class Action(string identifier, string title, Component? receiver)
    {
        /// <summary>
        /// Inside LocalNotifyAndroid the name Action means this class and hides System.Action.
        /// </summary>
        public string Identifier = identifier;
        public string Title = title;
        public string? Icon;
        public bool Foreground = true;
        /// <summary>
        /// Holds the object's name as it was when the button was made, not the component, so
        /// renaming the object later is not followed. Without a receiver both this and
        /// HandlerMethod are null.
        /// </summary>
        public string? Receiver = receiver?.SceneObject.Name;
        public string? HandlerMethod = receiver == null ? null : "OnAction";
    }
}
