namespace Tamberlo.Notification;

/// <summary>One platform's local notifications. What a platform cannot do is left at doing nothing.</summary>
public interface ILocalNotify
{
    void SendNotification(LocalNotifyData data);

    void SendNotificationWithImage(LocalNotifyData data);

    void SendNotificationWithText(LocalNotifyData data);

    /// <summary>Asks for the permission to notify. The callback gets the platform's answer; 0 is a refusal.</summary>
    void RegisterLocal(Action<int>? callback) => callback?.Invoke(1);

    /// <summary>1 when the system allows notifications, else 0.</summary>
    int IsRegisteredForLocalNotifications();

    void CancelNotification(int id) { }

    void CancelAllNotification() { }

    /// <summary>Removes the notifications that are showing.</summary>
    void ClearAllNotification() { }

    /// <summary>The source of the notification through which the app was opened; "" for none.</summary>
    string GetOpenSource() => "";

    void OpenNotificationSettings() { }

    void OpenOverlayPermission() { }
}
