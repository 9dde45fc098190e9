/*
 * Writes each notification to the debug log instead of scheduling it, and reports notifications as
 * allowed. The rest falls to the defaults of ILocalNotify, so cancelling does nothing and the open
 * source is "".
 */
using Tamberlo.Utils;

namespace Tamberlo.Notification;

/// <summary>Logs the notifications, on platforms that have none.</summary>
public sealed class LocalNotifyEditor : ILocalNotify
{
    public LocalNotifyEditor() => Debugger.Log(LocalNotifyServices.logTag, nameof(LocalNotifyEditor));

    public void SendNotification(LocalNotifyData data) => Note(nameof(SendNotification), data);

    public void SendNotificationWithImage(LocalNotifyData data) => Note(nameof(SendNotificationWithImage), data);

    public void SendNotificationWithText(LocalNotifyData data) => Note(nameof(SendNotificationWithText), data);

    public int IsRegisteredForLocalNotifications() => 1;

    private static void Note(string operation, LocalNotifyData data) =>
        Debugger.LogFormat(LocalNotifyServices.logTag, "{0}: {1}", operation, data);
}
