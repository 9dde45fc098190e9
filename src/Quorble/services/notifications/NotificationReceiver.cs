using Tamberlo.Utils;

namespace Tamberlo.Notification;

/// <summary>Receives the iOS answer to the request for permission. Its object ends with the scene.</summary>
public sealed class NotificationReceiver : Component
{
    private static NotificationReceiver? instance;
    private static Action<int>? notificationListener;

    /// <summary>The name to give to the plug-in. Reading it makes sure that an object of that name listens.</summary>
    public static string vantorReceiver => Receiver().SceneObject.Name;

    /// <summary>Sets who is told of the next answer.</summary>
    public static void SetListener(Action<int>? listener)
    {
        Receiver();
        notificationListener = listener;
    }

    public void OnRegisterUserNotificationSettings(string? notificationSetting)
    {
        Debugger.Log(
            LocalNotifyServices.logTag,
            "NotificationReceiver OnRegisterUserNotificationSettings: settings: " + notificationSetting);
        Interlocked.Exchange(ref notificationListener, null)?.Invoke(StoredValue.ToInt(notificationSetting));
    }

    private static NotificationReceiver Receiver() => instance.IsAlive()
        ? instance
        : instance = new SceneObject(nameof(QV_NotificationHelper)).Add<NotificationReceiver>();
}
