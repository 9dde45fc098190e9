namespace Quorble.Device;

/// <summary>
/// Keeps the schedule of local notifications and raises those that are due on the desktop while the game is minimised.
/// The schedule ends with the process.
/// </summary>
internal sealed class NotificationCenter : INativeNotifications
{
    private readonly Dictionary<int, Alarm> _pending = [];

    public NotificationCenter() => GameLoop.Idled += RaiseDue;

    public void SetNotification(
        int id, int afterDays, int hour, int minute, int repeatSeconds,
        string title, string message, string ticker, string? source)
    {
        var due = Clock.ToUtc(Clock.Now.Date + new TimeSpan(afterDays, hour, minute, 0));
        _pending[id] = new Alarm(due, TimeSpan.FromSeconds(repeatSeconds), title, message);
    }

    public void SetNotificationWithImage(
        int id, int afterDays, int hour, int minute, int repeatSeconds,
        string title, string message, string ticker, string? imagePath,
        string textColor, string strokeColor, int widthOffset, string? fontName, string? source) =>
        SetNotification(id, afterDays, hour, minute, repeatSeconds, title, message, ticker, source);

    public void Send(int id, long delayMs, string title, string message, NotificationStyle style) =>
        _pending[id] = new Alarm(Clock.UtcNow.AddMilliseconds(delayMs), TimeSpan.Zero, title, message);

    public void CancelPendingNotification(int id) => _pending.Remove(id);

    public void CleanAllNotifications()
    {
        // Once raised, a notification belongs to the desktop.
    }

    public void ClearIntent()
    {
        // A desktop notification never opens the game.
    }

    public bool AreNotificationsEnabled() => true;

    public void OpenNotificationSettings() => OpenSettings();

    public void OpenOverlayPermission() => OpenSettings();

    public void OpenSettings() => Plugins.Dialog.ShowToastText("Your desktop's settings control notifications.");

    private void RaiseDue()
    {
        var now = Clock.UtcNow;
        foreach (var (id, alarm) in _pending.Where(entry => entry.Value.Due <= now).ToList())
        {
            if (alarm.Interval > TimeSpan.Zero)
                _pending[id] = alarm.NextAfter(now);
            else
                _pending.Remove(id);
            Host.Current.Notify(alarm.Title, alarm.Message);
        }
    }

    private sealed record Alarm(DateTime Due, TimeSpan Interval, string Title, string Message)
    {
        // Turns that the computer slept through are skipped.
        public Alarm NextAfter(DateTime now) =>
            this with { Due = Due + (Interval * (Math.Floor((now - Due) / Interval) + 1)) };
    }
}
