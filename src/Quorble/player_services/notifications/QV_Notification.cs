/*
 * Keeps the wanted notifications in memory and passes them to the plug-in calls while the switch
 * is on. The AddNotification methods build a record and end in Add, which stores it and lets
 * Schedule choose the plain or the picture call. Init loads the stored switch and handles the
 * first opening, so it belongs before any Add. The records are not saved, so callers add them
 * again after a restart.
 */
namespace Lumacore.Public;

/// <summary>
/// The local notifications that the game wants, by id, behind one switch. Records outlast the switch: turning it off
/// cancels them, and turning it on schedules them again.
/// </summary>
public static partial class QV_Notification
{
    public const string logTag = "notify";
    public const string KEY_NOTIFICATION_ENABLE = "notification_enable";
    public const string NOTIFICATION_SOURCE = "notification_source";

    private const int PauseOrder = 3;

    /// <summary>
    /// Holds one record per id: adding an id again replaces its record. Records are kept while the
    /// switch is off as well.
    /// </summary>
    private static readonly OrderedDictionary<int, QV_NotificationData> notificationDatas = [];
    private static readonly BusyTags notifyBusyingTags = new();
    /// <summary>
    /// On until Init has read the stored value.
    /// </summary>
    private static int notificationEnable = 1;

    /// <summary>Reads the stored switch, and from now on tells the game which notification opened it.</summary>
    public static void Init()
    {
        // The game's own default counts only while no switch value is stored.
        var enabledAtFirst = QV_BaseGameApp.GetNotificationEnabled() ? 1 : 0;
        notificationEnable = QV_Data.GetInt(QV_Const.CATEG_SYS, KEY_NOTIFICATION_ENABLE, enabledAtFirst);
        // The first opening is handled here directly; the handler below takes care of later
        // resumes and ignores pauses.
        OnAppOpen(isResume: false);
        QV_Helper.AddOnSystem(
            logTag,
            paused =>
            {
                if (!paused)
                    OnAppOpen(isResume: true);
            },
            PauseOrder);
    }

    /// <summary>Any value above 0 means on.</summary>
    public static int GetEnable() => notificationEnable;

    /// <summary>The player's switch. While the system blocks notifications, its settings are offered first.</summary>
    public static void SetEnable(int isEnable, Action<int>? callback)
    {
        // Switching off needs no consent from the system, so it happens at once. The switch
        // changes before the callback runs, so a callback that asks GetEnable sees the new state.
        if (isEnable < 1)
        {
            SetEnableInternal(isEnable);
            callback?.Invoke(isEnable);
            QV_Ovx.TrackeventSetNotificationsOff();
            return;
        }

        if (IsLocalRegistered() > 0)
        {
            SwitchOn();
            return;
        }

        // From here the method returns before the player has answered. The callback runs later,
        // from one of the two actions; cancelling reports the unchanged switch.
        var texts = QV_LocalizationForQV.localizationInfo;
        QV_Utils.OpenAlertDialogNoBlod(
            texts.NotifyOpenSettingsTitle,
            texts.NotifyOpenSettingsMsg,
            texts.NotifyOpenSettingsOK,
            texts.NotifyOpenSettingsCancel,
            actionOK: () =>
            {
                // The switch goes on right after the settings are opened, without waiting for what
                // the player does there.
                OpenNotificationSettings();
                SwitchOn();
            },
            actionCancel: () => callback?.Invoke(notificationEnable));

        void SwitchOn()
        {
            SetEnableInternal(isEnable);
            // Reports the value in force, which can differ from the request: asking for 2 while
            // the switch is at 1 changes nothing and reports 1.
            callback?.Invoke(notificationEnable);
            QV_Ovx.TrackeventSetNotificationsOn();
        }
    }

    public static void SetEnableInternal(int isEnable)
    {
        // Compares on with on, not the numbers. Going from 1 to 5 or from 0 to -1 ends here, so
        // nothing is saved, scheduled or cancelled a second time.
        if ((isEnable > 0) == (notificationEnable > 0))
            return;

        notificationEnable = isEnable;
        QV_Data.SetInt(QV_Const.CATEG_SYS, KEY_NOTIFICATION_ENABLE, isEnable, saveNow: true);
        foreach (var (id, record) in notificationDatas)
        {
            // The stored afterDays is passed on unchanged and counts from this moment. A record
            // with 2 days that was added on Monday and is switched on again on Wednesday comes on
            // Friday.
            if (isEnable > 0)
                Schedule(record);
            else
                CancelAlarm(id);
        }
    }

    /// <summary>Switches notifications on, but only for a caller that waits for the answer.</summary>
    public static void RegisterLocal(Action<int>? callback)
    {
        if (callback is null)
            return;
        SetEnableInternal(1);
        callback(1);
    }

    /// <summary>
    /// Asks about the system's permission, not the player's switch in notificationEnable. It is
    /// also 1 when there is no plug-in.
    /// </summary>
    public static int IsLocalRegistered() => AreNotificationsEnabled() ? 1 : 0;

    /// <summary>Always 1: this platform needs no request, so it counts as shown.</summary>
    public static int IsRegisterLocalRequestShown() => 1;

    public static void MarkRegisterLocalRequstShown()
    {
        // There is nothing to remember: the request always counts as shown.
    }

    public static void AddNotification(
        string? androidTitle, string? androidMessage, string? androidTicker, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource) =>
        Add(new QV_NotificationData(
            androidTitle, androidMessage, androidTicker, iosMessage,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource));

    /// <summary>
    /// The Android path decides the form: when it is null or empty, Schedule falls back to the
    /// plain notification and the style goes unused.
    /// </summary>
    public static void AddNotificationWithImage(
        string? androidTitle, string? androidMessage, string? androidTicker, string? androidImagePath,
        NotifyParams? notifyParams, string? iosTitle, string? iosSubTitle, string? iosMessage, string? iosImagePath,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource) =>
        Add(new QV_NotificationData(
            androidTitle, androidMessage, androidTicker, androidImagePath, notifyParams,
            iosTitle, iosSubTitle, iosMessage, iosImagePath,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource));

    public static void AddNotificationWithImageName(
        string? androidTitle, string? androidMessage, string? androidTicker, NotifyParams? notifyParams,
        string? iosTitle, string? iosSubTitle, string? iosMessage, string imageName,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
    {
        // Android receives the path relative to the streaming assets, iOS the full path below
        // them.
        var path = NotificationPicture.Packaged(imageName);
        AddNotificationWithImage(
            androidTitle, androidMessage, androidTicker, path, notifyParams,
            iosTitle, iosSubTitle, iosMessage, Path.Join(BundleTextureLoader.StreamingAssetsPath, path),
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource);
    }

    public static void AddNotificationWithTexture(
        string? androidTitle, string? androidMessage, string? androidTicker, NotifyParams? notifyParams,
        string? iosTitle, string? iosSubTitle, string? iosMessage, Texture texture,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
    {
        // The file has to exist before the record that names it is scheduled. Its name contains
        // the id, so notifications with different ids do not share a picture.
        var path = SaveImage(texture, id);
        AddNotificationWithImage(
            androidTitle, androidMessage, androidTicker, path, notifyParams, iosTitle, iosSubTitle, iosMessage, path,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource);
    }

    public static string SaveImage(Texture texture, int id) =>
        NotificationPicture.Save(texture, QV_File.GetInternalStoragePath(), id);

    public static void RemoveNotification(int id)
    {
        notificationDatas.Remove(id);
        // Cancelled even when the id has no record. After a restart the dictionary is empty, and
        // this still reaches an alarm that an earlier run has set.
        CancelAlarm(id);
    }

    public static void RemoveAllNotifications()
    {
        // Goes by the records, so an alarm without one needs RemoveNotification with its id.
        // Clearing has to come last, because the loop takes its ids from the same dictionary.
        foreach (var id in notificationDatas.Keys)
            CancelAlarm(id);
        notificationDatas.Clear();
    }

    public static void SetBusyingTag(string? tag, bool isBusying) => notifyBusyingTags.Set(tag, isBusying);

    public static bool IsBusying() => notifyBusyingTags.Any;

    private static void Add(QV_NotificationData record)
    {
        // Stored before the switch is looked at, so that a notification added while it is off can
        // be scheduled once it is turned on.
        notificationDatas[record.notificationId] = record;
        if (notificationEnable > 0)
            Schedule(record);
    }

    private static void Schedule(QV_NotificationData record)
    {
        if (!string.IsNullOrEmpty(record.andoridImagePath))
        {
            SetNotificationWithImage(record);
            return;
        }

        SetNotification(
            record.notificationId, record.afterDays, record.hour, record.minute, record.notifyRepeatMode,
            record.androidTitle, record.androidMessage, record.androidTicker, record.notificationSource);
    }

    private static void OnAppOpen(bool isResume)
    {
        // This call sets openSource, so it has to come before the game is told. If there is no
        // game instance yet, the source can still be read through GetOpenSource.
        CleanAllNotification();
        QV_BaseGameApp.GetInstance()?.DealWithNotificationSource(openSource, isResume);
    }
}
