/// <summary>One local notification: what it says and when it comes.</summary>
public sealed class QV_NotificationData
{
    /// <summary>The plain form.</summary>
    public QV_NotificationData(
        string? androidTitle, string? androidMessage, string? androidTicker, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
    {
        // The three Android texts are never null after construction, since null becomes empty here
        // and the picture form passes through this constructor too.
        this.androidTitle = androidTitle ?? "";
        this.androidMessage = androidMessage ?? "";
        this.androidTicker = androidTicker ?? "";
        // The picture form assigns its own iosMessage after this, so there null stays null.
        this.iosMessage = iosMessage ?? "";
        (notificationId, this.afterDays, this.hour, this.minute) = (id, afterDays, hour, minute);
        (this.notifyRepeatMode, this.notificationSource) = (notifyRepeatMode, notificationSource);
    }

    /// <summary>The form with a picture.</summary>
    public QV_NotificationData(
        string? androidTitle, string? androidMessage, string? androidTicker, string? androidImagePath,
        NotifyParams? notifyParams, string? iosTitle, string? iosSubTitle, string? iosMessage,
        string? iosAttachmentPath,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
        : this(
            androidTitle, androidMessage, androidTicker, iosMessage,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource)
    {
        (andoridImagePath, this.notifyParams) = (androidImagePath, notifyParams);
        (this.iosTitle, this.iosSubTitle) = (iosTitle, iosSubTitle);
        (this.iosMessage, this.iosAttachmentPath) = (iosMessage, iosAttachmentPath);
    }

    /// <summary>
    /// QV_Notification stores the record under the id it has when added. Changing it afterwards
    /// would schedule under the new id, while switching off still cancels the old one.
    /// </summary>
    public int notificationId { get; set; }

    public string androidTitle { get; set; }

    public string androidMessage { get; set; }

    public string androidTicker { get; set; }

    /// <summary>Null or empty for the plain form.</summary>
    public string? andoridImagePath { get; set; }

    /// <summary>
    /// May be null even with a picture; SetNotificationWithImage then uses a default style.
    /// </summary>
    public NotifyParams? notifyParams { get; set; }

    public string? iosTitle { get; set; }

    public string? iosSubTitle { get; set; }

    public string? iosMessage { get; set; }

    /// <summary>
    /// For a packaged picture this is the full path, while andoridImagePath holds the relative one.
    /// For a saved texture both name the same file.
    /// </summary>
    public string? iosAttachmentPath { get; set; }

    /// <summary>Days from the day on which it is scheduled.</summary>
    public int afterDays { get; set; }

    /// <summary>
    /// Nothing here checks the range of hour and minute, so it is up to the caller, as
    /// ReadReminderTime does for the daily reminder.
    /// </summary>
    public int hour { get; set; }

    public int minute { get; set; }

    /// <summary>
    /// Sets only the gap between repeats; the first arrival follows from afterDays, hour and
    /// minute.
    /// </summary>
    public NotifyRepeatMode notifyRepeatMode { get; set; }

    /// <summary>Handed back to the game when the notification opens it.</summary>
    public string? notificationSource { get; set; }

    /// <summary>
    /// Set once, when the record is created. Scheduling the record again does not renew it.
    /// </summary>
    public DateTime generateDate { get; set; } = Clock.Now;
}
