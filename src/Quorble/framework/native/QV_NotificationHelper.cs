/// <summary>
/// Receives the notification plug-in's report of what the player allowed. Its object ends with the scene.
/// </summary>
public sealed class QV_NotificationHelper : Component
{
    private static QV_NotificationHelper? instance;
    private static Action<int>? notificationListener;

    /// <summary>The name to give to the plug-in. Reading it makes sure that an object of that name listens.</summary>
    public static string vantorReceiver => Receiver().SceneObject.Name;

    /// <summary>Sets who is told of the next report.</summary>
    public static void SetListener(Action<int>? listener)
    {
        Receiver();
        notificationListener = listener;
    }

    public void OnRegisterUserNotificationSettings(string? notificationSetting)
    {
        QV_DebugForQV.Log(
            "notify", "QV_NotificationHelper OnRegisterUserNotificationSettings: settings: " + notificationSetting);
        var listener = notificationListener;
        notificationListener = null;
        listener?.Invoke(StoredValue.ToInt(notificationSetting));
    }

    private static QV_NotificationHelper Receiver() => instance.IsAlive()
        ? instance
        : instance = new SceneObject(nameof(QV_NotificationHelper)).Add<QV_NotificationHelper>();
}
