/*
 * Carries one notification's texts, pictures and timing for both platforms, so that the game can
 * add it without knowing which one it runs on. LocalNotifyServices builds the records and keeps
 * them by id until an ILocalNotify sends them. The text constructor passes through the picture
 * constructor, which sets the fields; they are read-only, so a change means adding a new record
 * under the same id.
 */
namespace Tamberlo.Notification;

/// <summary>One notification that the game wants scheduled.</summary>
public sealed class LocalNotifyData
{
    /// <summary>
    /// The key in LocalNotifyServices, where a later record of the same id replaces this one, and
    /// the id by which Android cancels it.
    /// </summary>
    public readonly int notificationId;
    public readonly string androidTitle;
    public readonly string androidMessage;
    public readonly string androidTicker;
    public readonly string? andoridImagePath;
    /// <summary>
    /// May be null also for a record with a picture; LocalNotifyAndroid then uses its plain text
    /// settings.
    /// </summary>
    public readonly NotifyParams? notifyParams;
    public readonly string? iosTitle;
    public readonly string? iosSubTitle;
    public readonly string? iosMessage;
    public readonly string? iosAttachmentPath;
    /// <summary>
    /// For an Android text notification, the days, hour and minute are a delay and not a time of
    /// day: 0, 20 and 0 mean twenty hours after sending, not eight in the evening.
    /// </summary>
    public readonly int afterDays;
    public readonly int hour;
    public readonly int minute;
    public readonly NotifyRepeatMode notifyRepeatMode;

    /// <summary>Handed back when the app is opened through the notification.</summary>
    public readonly string? notificationSource;

    /// <summary>The local time at which the record was made.</summary>
    public readonly DateTime generateDate = Clock.Now;

    /// <summary>A notification of text alone.</summary>
    public LocalNotifyData(
        string? androidTitle, string? androidMessage, string? androidTicker, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
        : this(
            androidTitle, androidMessage, androidTicker, null, null, null, null, iosMessage ?? "", null,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource)
    {
    }

    /// <summary>A notification with a picture.</summary>
    public LocalNotifyData(
        string? androidTitle, string? androidMessage, string? androidTicker, string? andoridImagePath,
        NotifyParams? notifyParams, string? iosTitle, string? iosSubTitle, string? iosMessage,
        string? iosAttachmentPath, int id, int afterDays, int hour, int minute,
        NotifyRepeatMode notifyRepeatMode, string? notificationSource)
    {
        notificationId = id;
        // The Android texts are never null after this, while the iOS ones keep a null. The text
        // constructor leaves the iOS title and subtitle null but turns a null iOS message into "".
        this.androidTitle = androidTitle ?? "";
        this.androidMessage = androidMessage ?? "";
        this.androidTicker = androidTicker ?? "";
        this.andoridImagePath = andoridImagePath;
        this.notifyParams = notifyParams;
        this.iosTitle = iosTitle;
        this.iosSubTitle = iosSubTitle;
        this.iosMessage = iosMessage;
        this.iosAttachmentPath = iosAttachmentPath;
        this.afterDays = afterDays;
        this.hour = hour;
        this.minute = minute;
        this.notifyRepeatMode = notifyRepeatMode;
        this.notificationSource = notificationSource;
    }

    /// <summary>
    /// Gives the fields in one line for the log; LocalNotifyEditor prints a record through it.
    /// </summary>
    public override string ToString() =>
        $"[LocalNotifyData: notificationId={notificationId}, androidTitle={androidTitle}, " +
        $"androidMessage={androidMessage}, androidTicker={androidTicker}, andoridImagePath={andoridImagePath}, " +
        $"notifyParams={notifyParams}, iosTitle={iosTitle}, iosSubTitle={iosSubTitle}, iosMessage={iosMessage}, " +
        $"iosAttachmentPath={iosAttachmentPath}, afterDays={afterDays}, hour={hour}, minute={minute}, " +
        $"notifyRepeatMode={notifyRepeatMode}, notificationSource={notificationSource}, generateDate={generateDate}]";
}
