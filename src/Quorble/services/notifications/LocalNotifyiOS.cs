using Tamberlo.Utils;

namespace Tamberlo.Notification;

/// <summary>
/// Works out and logs the iOS schedule. Handing it to the system needs native code, which this app lacks.
/// </summary>
public sealed class LocalNotifyiOS : ILocalNotify
{
    /// <summary>The key under which a notification carries its source.</summary>
    public const string NOTIFICATION_SOURCE = "notification_source";

    public LocalNotifyiOS() => Note(nameof(LocalNotifyiOS));

    public void SendNotification(LocalNotifyData data)
    {
        if (string.IsNullOrEmpty(data.iosAttachmentPath))
            SendNotificationWithText(data);
        else
            SendNotificationWithImage(data);
    }

    public void SendNotificationWithText(LocalNotifyData data) => Note(
        $"SendNotification id:{data.notificationId} notificationDate:{FireTime(data)} " +
        $"generateDate:{data.generateDate}");

    public void SendNotificationWithImage(LocalNotifyData data)
    {
        var mode = $"notifyRepeatMode:{data.notifyRepeatMode}";
        var time = $"hour:{data.hour} minute:{data.minute} generateDate:{data.generateDate}";
        Note($"SendNotificationWithImage id:{data.notificationId} " + data.notifyRepeatMode switch
        {
            NotifyRepeatMode.Weekly => $"{mode} {time} weekday:{(int)FireDay(data).DayOfWeek + 1}",
            NotifyRepeatMode.Monthly => $"{mode} {time} day:{FireDay(data).Day}",
            NotifyRepeatMode.Daily => time,
            _ => $"timeInterval:{(long)(FireTime(data) - Clock.Now).TotalSeconds} generateDate:{data.generateDate}",
        });
    }

    public void RegisterLocal(Action<int>? callback) => NotificationReceiver.SetListener(callback);

    public int IsRegisteredForLocalNotifications() => 0;

    // Counted from the day on which the record was made, however late it is sent.
    private static DateTime FireDay(LocalNotifyData data) => data.generateDate.Date.AddDays(data.afterDays);

    private static DateTime FireTime(LocalNotifyData data) => FireDay(data) + new TimeSpan(data.hour, data.minute, 0);

    private static void Note(string line) => Debugger.Log(LocalNotifyServices.logTag, line);
}
