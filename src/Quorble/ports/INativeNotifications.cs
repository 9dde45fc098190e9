namespace Quorble.Ports;

/// <summary>The phone's local notifications. Scheduling an id again replaces the one that is pending.</summary>
public interface INativeNotifications
{
    /// <summary>
    /// Schedules for a local time of day, so many days from today, and then every <paramref name="repeatSeconds"/> when
    /// that is above 0.
    /// </summary>
    void SetNotification(
        int id, int afterDays, int hour, int minute, int repeatSeconds,
        string title, string message, string ticker, string? source);

    /// <summary>The same with a picture. The text colour is #RRGGBB, that of its stroke #AARRGGBB.</summary>
    void SetNotificationWithImage(
        int id, int afterDays, int hour, int minute, int repeatSeconds,
        string title, string message, string ticker, string? imagePath,
        string textColor, string strokeColor, int widthOffset, string? fontName, string? source);

    /// <summary>Schedules once, after a delay.</summary>
    void Send(int id, long delayMs, string title, string message, NotificationStyle style);

    void CancelPendingNotification(int id);

    /// <summary>Takes down the notifications that are showing. Pending ones stay.</summary>
    void CleanAllNotifications();

    /// <summary>Forgets which notification opened the app.</summary>
    void ClearIntent();

    bool AreNotificationsEnabled();

    void OpenNotificationSettings();

    void OpenOverlayPermission();

    void OpenSettings();
}
