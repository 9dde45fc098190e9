/*
 * Collects notification records by id and hands them to the ILocalNotify of the running platform.
 * Init loads the player's setting, picks the platform, treats the start as an opening and then
 * listens to AppHelper. At a pause the delegate fills the map and SendAllNotification passes it
 * on; at a resume the map is emptied, pending ones are cancelled and the delegate hears the
 * source. The setting and the permission flag share one stored record.
 */
using Tamberlo.Utils;

namespace Tamberlo.Notification;

/// <summary>
/// The services package's local notifications. None is pending while the app runs: the game adds them at every pause
/// and they are cancelled at every opening. Until <see cref="Init"/>, nothing reaches the platform.
/// </summary>
public static class LocalNotifyServices
{
    public const string logTag = "notify";
    public const string notifyUserDataFile = "ka_notify_user_data";

    /// <summary>
    /// Keeps the order of adding, which is the order of sending. A record that replaces another of
    /// its id takes over the earlier one's place.
    /// </summary>
    private static readonly OrderedDictionary<int, LocalNotifyData> localNotifyDataMaps = [];

    private static NotifyUserData? s_userData;
    private static ILocalNotifyDelegate? mLocalNotifyDelegate;
    private static ILocalNotify? localNotify;

    /// <summary>
    /// Loads at first use, so the setting can be read and changed before Init.
    /// </summary>
    private static NotifyUserData notifyUserData => s_userData ??= LoadNotifyUserData();

    public static void Init(ILocalNotifyDelegate? localNotifyDelegate)
    {
        mLocalNotifyDelegate = localNotifyDelegate;
        // Loaded again even if the property has done so, because the default for a player without
        // a stored record comes from the delegate, which is only known from here on.
        s_userData = LoadNotifyUserData();
        localNotify = Host.Platform switch
        {
            Platform.Android => new LocalNotifyAndroid(),
            Platform.IPhone => new LocalNotifyiOS(),
            _ => new LocalNotifyEditor(),
        };
        // The start is handled here because AppHelper drops a resume that is its first event. The
        // platform must be chosen before this, or nothing would be cancelled.
        OnAppOpen(isResume: false);
        // AppHelper keeps an equal handler only once, so a second Init does not send twice at a
        // pause.
        AppHelper.AddOnSystem(OnSystem);
    }

    /// <summary>The player's setting, 1 or 0.</summary>
    public static int GetEnabled() => notifyUserData.localNotifyenabled;

    /// <summary>Stores the player's setting, which takes effect at the next pause.</summary>
    public static void SetEnable(bool isEnable)
    {
        var value = isEnable ? 1 : 0;
        if (notifyUserData.localNotifyenabled == value)
            return;
        notifyUserData.localNotifyenabled = value;
        SaveNotifyUserData();
    }

    /// <summary>Adds a text notification, in the place of any earlier one of that id.</summary>
    public static void AddNotification(
        string? androidTitle, string? androidMessage, string? androidTicker, string? iosMessage,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource) =>
        localNotifyDataMaps[id] = new LocalNotifyData(
            androidTitle, androidMessage, androidTicker, iosMessage,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource);

    /// <summary>Adds a notification with a picture that the game has made.</summary>
    public static void AddNotificationWithTexture(
        string? androidTitle, string? androidMessage, string? androidTicker, NotifyParams? notifyParams,
        string? iosTitle, string? iosSubTitle, string? iosMessage, Texture texture,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
    {
        // One saved file serves both platforms, as the Android image path and as the iOS
        // attachment.
        var path = SaveImage(texture, id);
        localNotifyDataMaps[id] = new LocalNotifyData(
            androidTitle, androidMessage, androidTicker, path, notifyParams, iosTitle, iosSubTitle, iosMessage, path,
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource);
    }

    /// <summary>Adds a notification with a picture of the streaming assets.</summary>
    public static void AddNotificationWithImageName(
        string? androidTitle, string? androidMessage, string? androidTicker, NotifyParams? notifyParams,
        string? iosTitle, string? iosSubTitle, string? iosMessage, string imageName,
        int id, int afterDays, int hour, int minute, NotifyRepeatMode notifyRepeatMode, string? notificationSource)
    {
        // Android gets the packaged name as it is, while the iOS attachment gets the path that
        // Storage resolves from it.
        var asset = NotificationPicture.Packaged(imageName);
        localNotifyDataMaps[id] = new LocalNotifyData(
            androidTitle, androidMessage, androidTicker, asset, notifyParams,
            iosTitle, iosSubTitle, iosMessage, Storage.Packaged.Resolve(asset),
            id, afterDays, hour, minute, notifyRepeatMode, notificationSource);
    }

    /// <summary>Schedules all that were added, unless the player has switched notifications off.</summary>
    public static void SendAllNotification()
    {
        Debugger.LogFormat(logTag, "SendAllNotification localNotifyenabled: {0}", GetEnabled());
        // The setting is checked when sending and not when adding, so the game may add records
        // while notifications are off.
        if (GetEnabled() < 1)
            return;
        // The records stay in the map after sending; NotificationClear empties it at the next
        // opening.
        foreach (var data in localNotifyDataMaps.Values)
            localNotify?.SendNotification(data);
    }

    /// <inheritdoc cref="ILocalNotify.RegisterLocal"/>
    public static void RegisterLocal(Action<int>? callback)
    {
        // Stored before the platform is asked, so the request counts as shown whatever the answer
        // is, even if the app ends while the question is open.
        notifyUserData.registerLocalRequestShown = true;
        SaveNotifyUserData();
        localNotify?.RegisterLocal(callback);
    }

    /// <summary>
    /// Answers true on an iPhone whatever is stored; elsewhere only after RegisterLocal has run.
    /// </summary>
    public static bool IsRegisterLocalRequestShown() =>
        Host.Platform == Platform.IPhone || notifyUserData.registerLocalRequestShown;

    /// <inheritdoc cref="ILocalNotify.IsRegisteredForLocalNotifications"/>
    public static int IsLocalRegistered() => localNotify?.IsRegisteredForLocalNotifications() ?? 0;

    public static void OpenNotificationSettings() => localNotify?.OpenNotificationSettings();

    public static void OpenOverlayPermission() => localNotify?.OpenOverlayPermission();

    /// <inheritdoc cref="ILocalNotify.GetOpenSource"/>
    public static string GetOpenSource() => localNotify?.GetOpenSource() ?? "";

    /// <summary>Forgets what was added and cancels what is pending.</summary>
    public static void NotificationClear()
    {
        localNotifyDataMaps.Clear();
        CancelAllNotification();
    }

    private static void OnAppOpen(bool isResume)
    {
        // Clears before the delegate is called, so a record that it adds in OpenViaNotify survives
        // until the next pause.
        NotificationClear();
        var source = GetOpenSource();
        Debugger.Log(logTag, "OnAppOpen: " + source);
        mLocalNotifyDelegate?.OpenViaNotify(source, isResume);
    }

    private static void OnSystem(bool pauseStatus)
    {
        if (pauseStatus)
        {
            // The delegate must add its records before the sending, or they would miss this pause.
            // It is called even when notifications are off.
            mLocalNotifyDelegate?.AddAllNotifications();
            SendAllNotification();
        }
        else
        {
            OnAppOpen(isResume: true);
        }
    }

    private static void CancelAllNotification()
    {
        // Cancels id by id first, because a platform may leave CancelAllNotification at doing
        // nothing, as the Android one does. Without a delegate there are no ids to cancel.
        foreach (var id in mLocalNotifyDelegate?.AllNotifyId ?? [])
            localNotify?.CancelNotification(id);
        localNotify?.CancelAllNotification();
    }

    private static string SaveImage(Texture texture, int notificationId) =>
        NotificationPicture.Save(texture, FileIO.GetInternalStoragePath(), notificationId);

    /// <summary>
    /// Without a stored record, the setting comes from the delegate, or is 1 when there is none.
    /// This default is not written to the file until something else saves the record.
    /// </summary>
    private static NotifyUserData LoadNotifyUserData() => FileIO.ReadRecord<NotifyUserData>(notifyUserDataFile)
        ?? new NotifyUserData { localNotifyenabled = mLocalNotifyDelegate?.LocalNotifyEnabled ?? 1 };

    private static void SaveNotifyUserData() => FileIO.WriteRecord(notifyUserDataFile, notifyUserData);
}
