/*
 * Checks when notifications are scheduled, raised and cancelled: the daily reminder, the on/off
 * switch with its records, the request dialog and the planner that reads notify_datas. The first
 * test lets the clock run and looks at what the host raised. Four others install a Spy as the
 * notification plug-in and compare its log, which holds one text per call with the arguments
 * joined by "|". The Spy has to be in place before the calls under test, because its list starts
 * empty.
 */
using System.Runtime.CompilerServices;

namespace Quorble.Tests;

// Scenarios begin at noon on Thursday, 10 December 2026.
public class NotificationTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void TheReminderComesDailyWhileAwayAndIsCancelledOnReturn() => Scenario.Run(driver =>
    {
        var raised = driver.Host.Notifications;
        driver.StartGame(topLevel: 5);
        driver.Minimize();
        // Noon plus 5:59 is 17:59, so nothing is due yet; the next two minutes pass 18:00, the
        // time used when none is set.
        driver.Sleep(new TimeSpan(5, 59, 0));
        Assert.Empty(raised);
        driver.Sleep(TimeSpan.FromMinutes(1));
        driver.Sleep(TimeSpan.FromMinutes(1));
        Assert.Equal("Quorble", Assert.Single(raised).Title);
        Assert.Contains(raised[0].Body, NotificationMgr.GetNotifacationMessages().Children.Select(text => text.Text));

        // Days that the computer slept through count once.
        driver.Sleep(3 * Day);
        driver.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(2, raised.Count);

        // With no time of day the next pause schedules nothing, so whatever fired would be the old reminder.
        driver.Restore();
        QV_Data.SetString("appparams", "dp_nt_t", "");
        // Two days away would have brought a daily reminder again, so an unchanged count shows
        // that the return cancelled it.
        driver.LeaveFor(2 * Day);
        Assert.Equal(2, raised.Count);
    });

    [Fact]
    public void TheReminderFollowsItsTimeAndTheDailyPuzzle() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 30);
        var calls = Spy.OnNotifications();
        // Cuts a call such as "SetNotification 99|0|18|0|86400|..." down to "0|18|0", that is days
        // ahead, hour and minute. A call logged before it would stay in the text, so an empty
        // result means that nothing was called.
        string ScheduleAt(string time, JsonNode? messages = null)
        {
            calls.Clear();
            QV_Data.SetString("appparams", "dp_nt_t", time);
            NotificationMgr.ModifyDailyNotificationOnRun(messages ?? JsonNode.NewArray("Hi"));
            return string.Concat(calls).Replace("SetNotification 99|", "").Split("|86400")[0];
        }

        // At noon, 18:00 is still to come today (0 days), while 7:05 has passed and moves to
        // tomorrow (1). An hour that is no number counts as 0, but missing minutes and values out
        // of range schedule nothing.
        Assert.Equal(
            ["0|18|0", "1|7|5", "1|0|30", "", "", "", ""],
            new[] { "18:00", "7:5", "xx:30", "20:", "24:00", "12:60", "-1:00" }.Select(time => ScheduleAt(time)));
        Assert.Equal("", ScheduleAt("18:00", JsonNode.NewArray()));

        GameApp.player.SaveDailyTopFinishedLevel(GameApp.levelMgr.CurrentDailyLevel);
        // With today's daily puzzle finished, the reminder skips today even though 18:00 is still
        // ahead.
        Assert.Equal("1|18|0", ScheduleAt("18:00"));

        // With the clock thirty days back, the last finished daily level lies in the future, and
        // the same time schedules nothing.
        driver.Sleep(-30 * Day);
        Assert.Equal("", ScheduleAt("18:00"));
    });

    [Fact]
    public void RecordsOutlastTheSwitch() => Scenario.Run(driver =>
    {
        var calls = Spy.OnNotifications();
        // The 2 is beyond the range of a colour channel and comes out as FF. The text colour is
        // written with six digits, the stroke colour with eight, alpha first.
        var style = new NotifyParams { notifyTextColor = new(0, 2, 0), notifyTextStrokeColor = new(1, 0, 0) };
        QV_Notification.AddNotification(null, "m", "k", null, 1, 2, 3, 4, NotifyRepeatMode.Monthly, "s");
        QV_Notification.SetEnableInternal(2);
        QV_Notification.SetEnableInternal(0);
        // Added while switched off, so it is recorded but reaches the plug-in only when the switch
        // goes back on.
        QV_Notification.AddNotificationWithImageName(
            "t", "m", "k", style, "", "", "", "a.png", 2, 0, 9, 0, (NotifyRepeatMode)3, "");
        QV_Notification.SetEnableInternal(2);
        QV_Notification.RemoveAllNotifications();

        Assert.Equal(2, QV_Data.GetInt("sys", "notification_enable"));
        // Switching off cancels 1 but keeps its record, switching on schedules both in the order
        // they were added, and removing cancels both. Monthly becomes 30 * 86400 = 2592000
        // seconds, repeat mode 3 becomes 0, and the missing title leaves an empty field.
        Assert.Equal(
            [
                "SetNotification 1|2|3|4|2592000||m|k|s",
                "CancelPendingNotification 1",
                "SetNotification 1|2|3|4|2592000||m|k|s",
                "SetNotificationWithImage 2|0|9|0|0|t|m|k|Lumacore/VantorNotification/a.png|#00FF00|#FFFF0000|0||",
                "CancelPendingNotification 1",
                "CancelPendingNotification 2",
            ],
            calls);
    });

    [Fact]
    public void WhileTheSystemBlocksNotificationsSwitchingOnOffersItsSettings() => Scenario.Run(driver =>
    {
        var calls = Spy.OnNotifications();
        List<int> answers = [];
        // Switching off answers 0 at once without an alert. The Spy reports notifications as
        // blocked, so each attempt to switch on raises one: "Not now" answers 0, "Settings"
        // answers 1 and opens the settings.
        QV_Notification.SetEnable(0, answers.Add);
        foreach (var choice in new[] { "Not now", "Settings" })
        {
            QV_Notification.SetEnable(1, answers.Add);
            driver.AnswerAlert(choice);
        }

        Assert.Equal([0, 0, 1], answers);
        Assert.Single(calls, call => call.StartsWith("OpenNotificationSettings", StringComparison.Ordinal));
    });

    [Fact]
    public void TheRequestDialogPaysItsGiftAfterClosing() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5, hints: 0);
        // Set before the dialog opens, because its text names the amount.
        QV_Data.SetInt("appparams", "nt_gift_hint", 2);
        QV_ViewManager.main.PopupDialogByDef("NotificationRequestDialog");
        Assert.Contains("2 hints", driver.WaitForView<NotificationRequestDialog>().m_InfoText.Value);
        driver.TapButton("btn_Enter");
        driver.Seconds(1);
        // The game started with no hints, so both come from the gift, which is looked for a second
        // after the button to let the dialog close first.
        Assert.Equal(2, QV_ItemMgr.GetItemCount("hint"));
        Assert.True(QV_Data.GetBool("eventrecorder", "NotificationRequestPop"));
    });

    [Fact]
    public void ThePlannerDrawsFromTheFirstFittingSetOfEachGroup() => Scenario.Run(driver =>
    {
        // Sets are tried by sortingOrder, not as listed. In the first real group, order 0 fails
        // its item check and 1 its purchase check, so 2 supplies id 1 and order 3 is not reached.
        // The null group is skipped, and ids 4, with its broken source, and 5 lead to no call.
        Resources.Replace("Data/notify_datas", """
            { "maxNotifyId": 2, "notifyDataGroups": [
              null,
              { "notifyDataSubGroups": [
                { "sortingOrder": 3, "notifyDatas": [{ "notifyId": 9 }] },
                { "sortingOrder": 0, "checkRestItemLess": true, "notifyDatas": [{ "notifyId": 8 }] },
                { "sortingOrder": 1, "checkPurchased": true, "notifyDatas": [{ "notifyId": 7 }] },
                { "sortingOrder": 2, "notifyDatas": [{ "notifyId": 1, "notifyMessage": "Sunday", "afterDays": 3,
                  "weekdayHour": 8, "weekendHour": 10, "weekendMinute": 30, "source": "{\"a\":\"b\"}" }] } ] },
              { "notifyDataSubGroups": [
                { "checkFlashSaleLeftTimeLess": true, "checkFlashscaleLeftTimeLessValue": 1,
                  "notifyDatas": [{ "notifyId": 6, "weekdayHour": 13 }] },
                { "checkFlashSaleLeftTimeLess": true, "checkFlashscaleLeftTimeLessValue": 2, "sortingOrder": 1,
                  "notifyDatas": [{ "notifyId": 2, "notifyTitle": "Sale", "notifyMessage": "{0} {1} left",
                    "notifyMessageFormat": 2, "weekdayHour": 13, "repeateMode": 1 }] } ] },
              { "notifyDataSubGroups": [{ "notifyDatas": [{ "notifyId": 4, "source": "{" }] }] },
              { "notifyDataSubGroups": [{ "notifyDatas": [{ "notifyId": 5 }] }] } ] }
            """);
        var calls = Spy.OnNotifications();
        // Added before Init, so that the planner has an app to ask for the time left in the sale.
        new SceneObject("App").Add<AppWithSale>();
        QV_NotificationManager.Init();
        driver.Minimize();

        // Ids 1 up to maxNotifyId are cancelled before anything is set. Three days after Thursday
        // is Sunday, so the weekend time 10:30 applies instead of 8:00. The id is merged into the
        // given source, and an entry without a title takes the game's name.
        Assert.Equal(
            [
                "CancelPendingNotification 1",
                "CancelPendingNotification 2",
                """SetNotification 1|3|10|30|0|Quorble|Sunday|Quorble|{"a":"b", "notify_id":"1"}""",
                """SetNotification 2|0|13|0|86400|Sale|2 hours left|Quorble|{"notify_id":"2"}""",
            ],
            calls);
    });

    private sealed class AppWithSale : QV_BaseGameApp
    {
        /// <summary>
        /// 9000 seconds are 2.5 hours: past the limit of 1 but within the limit of 2, and written
        /// as "2 hours" in the message.
        /// </summary>
        public override int GetFlashSaleLeftTime() => 9000;
    }

    /// <summary>A notification plug-in that the system has blocked, and that writes down its calls.</summary>
    private sealed class Spy : INativeNotifications
    {
        private readonly List<string> _calls = [];

        /// <summary>
        /// Installs a new Spy and returns its own list, not a copy, so calls made later appear in
        /// what the test holds.
        /// </summary>
        public static List<string> OnNotifications() => ((Spy)(Plugins.Notifications = new Spy()))._calls;

        public void SetNotification(
            int id, int afterDays, int hour, int minute, int repeatSeconds,
            string title, string message, string ticker, string? source) =>
            Note([id, afterDays, hour, minute, repeatSeconds, title, message, ticker, source]);

        public void SetNotificationWithImage(
            int id, int afterDays, int hour, int minute, int repeatSeconds,
            string title, string message, string ticker, string? imagePath,
            string textColor, string strokeColor, int widthOffset, string? fontName, string? source) => Note(
        [
            id, afterDays, hour, minute, repeatSeconds, title, message, ticker, imagePath,
            textColor, strokeColor, widthOffset, fontName, source,
        ]);

        public void Send(int id, long delayMs, string title, string message, NotificationStyle style) => Note([id]);

        public void CancelPendingNotification(int id) => Note([id]);

        public void CleanAllNotifications() => Note([]);

        public void ClearIntent() => Note([]);

        public bool AreNotificationsEnabled() => false;

        public void OpenNotificationSettings() => Note([]);

        public void OpenOverlayPermission() => Note([]);

        public void OpenSettings() => Note([]);

        /// <summary>
        /// The compiler fills in the calling method's name, so each plug-in method has to call this
        /// directly and leave the second argument out. Join writes null as an empty field, and a
        /// call without arguments ends in a space, so such entries are matched by their start.
        /// </summary>
        private void Note(object?[] arguments, [CallerMemberName] string call = "") =>
            _calls.Add($"{call} {string.Join('|', arguments)}");
    }
}
