/// <summary>The reminder of the daily puzzle. It is scheduled only while the player is away.</summary>
public static class NotificationMgr
{
    public const int dailyPuzzleNotificationId = 99;

    private const string TextsKey = "Others";

    /// <summary>
    /// ReadReminderTime overwrites both fields before a reminder is scheduled, and Schedule then
    /// reads them, so these starting values only hold until the first read.
    /// </summary>
    private static int notifyHour = 18;
    private static int notifyMinute;

    public static void Init() => QV_Helper.AddOnSystem(paused =>
    {
        if (paused)
            ModifyDailyNotificationOnRun(GetNotifacationMessages());
        else
            RemoveAllNotification();
    });

    /// <summary>
    /// Answers JsonNode.Absent instead of null, so Schedule can ask for the count without a null
    /// check.
    /// </summary>
    public static JsonNode GetNotifacationMessages() =>
        QV_Data.GetJsonNode(QV_Localization.Language, TextsKey)?["NotifacationMessages"] ?? JsonNode.Absent;

    /// <summary>Schedules the reminder for the first day on which a daily puzzle waits at its hour.</summary>
    public static void ModifyDailyNotificationOnRun(JsonNode messages)
    {
        var levels = GameApp.levelMgr;
        if (!ReadReminderTime() || !levels.IsReasonableDailyLevel)
            return;

        var hasPassed = new TimeSpan(notifyHour, notifyMinute, 0) < Clock.Now.TimeOfDay;
        // With a puzzle today the answer is 0, or 1 once the hour is over: for 18:00 it is 0 at
        // noon and 1 at 19:30. Without one, the gap between level numbers counts as days, so next
        // 45 and current 42 give 3.
        var daysAhead = levels.IsEffectiveDailyLevel
            ? (hasPassed ? 1 : 0)
            : levels.NextEffectiveDailyLevel - levels.CurrentDailyLevel;
        Schedule(messages, daysAhead);
    }

    public static void ModifyDailyNotificationOnDailyFinished()
    {
        // Today's puzzle is done, so the earliest useful reminder is tomorrow's. It shares its id
        // with the one planned at a pause, so the later of the two replaces the other's record.
        if (ReadReminderTime() && GameApp.player.TopLevel >= HomeScreen.btnDailyShowUpLevel)
            Schedule(GetNotifacationMessages(), daysAhead: 1);
    }

    public static void RemoveAllNotification() => QV_Notification.RemoveNotification(dailyPuzzleNotificationId);

    /// <summary>False when the parameter names no time of day. A part that is not a number counts as 0.</summary>
    private static bool ReadReminderTime()
    {
        var time = QV_Data.GetString(
            QV_Const.CATEG_APP_PARAMS, ParamsUtils.DP_NT_T, ParamsUtils.GetDefault<string>(ParamsUtils.DP_NT_T));
        // "18:30" gives 18 and 30, and further parts are ignored. "18" or ":30" leaves a single
        // part and fails, which keeps the fields as they were.
        if (time.Split(':', StringSplitOptions.RemoveEmptyEntries) is not [var hour, var minute, ..])
            return false;
        (notifyHour, notifyMinute) = (StoredValue.ToInt(hour, 0), StoredValue.ToInt(minute, 0));
        // The fields are already overwritten when this fails, as with "24:00", so callers must
        // stop on false.
        return notifyHour is >= 0 and < 24 && notifyMinute is >= 0 and < 60;
    }

    private static void Schedule(JsonNode messages, int daysAhead)
    {
        // Without texts there is nothing to draw from, and a reminder scheduled earlier stays as
        // it is.
        if (messages.Count == 0)
            return;

        var message = messages.Children[Chance.Range(0, messages.Count)].Text;
        QV_Notification.AddNotification(
            QV_Localization.GetViewText(TextsKey, "NotifacationAndroidTitle"),
            message,
            QV_Localization.GetViewText(TextsKey, "NotifacationAndroidTicker"),
            message,
            dailyPuzzleNotificationId, daysAhead, notifyHour, notifyMinute, NotifyRepeatMode.Daily, "");
    }
}
