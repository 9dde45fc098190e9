/// <summary>Tries the day count between two dates, and schedules a reminder for every daily puzzle to come.</summary>
public sealed class TestDateNotification : TestPanel
{
    private const string Title = "Daily puzzle";
    private const int ReminderHour = 20;
    private const int LastPuzzle = 349;

    /// <summary>Year, month, day, hour, minute and second.</summary>
    public int[] time1info = [];

    /// <inheritdoc cref="time1info"/>
    public int[] time2info = [];

    public string[] notifacationMessages =
    [
        "Today's puzzle is ready.",
        "A fresh board is waiting.",
        "New day, new words.",
        "Got a minute for a puzzle?",
        "Can you clear today's board?",
        "The letters are in place.",
        "Today's words are still hidden.",
        "End the day with a puzzle.",
        "One board, a few words. Ready?",
    ];

    protected override void Draw()
    {
        if (Gui.Button("ShowTimeDistance"))
            Log.Info(StoredValue.From(GameUtils.DateDiff(ToDate(time1info), ToDate(time2info))));
        if (Gui.Button("AddNotification"))
            AddReminders();
    }

    /// <summary>
    /// Needs six numbers in the order given at time1info. A shorter array throws an index
    /// exception, and a value outside the calendar, such as month 13, throws as well.
    /// </summary>
    private static DateTime ToDate(int[] info) => new(info[0], info[1], info[2], info[3], info[4], info[5]);

    /// <summary>
    /// Today's reminder is added only before 20:00, and later puzzles follow at one a day. With
    /// puzzle 340 at hour 21, puzzles 341 to 349 are scheduled 1 to 9 days ahead. From puzzle 349
    /// on, the loop adds nothing.
    /// </summary>
    private void AddReminders()
    {
        (var today, var hour) = (GameApp.levelMgr.CurrentDailyLevel, Clock.Now.Hour);
        Log.Info(FormattableString.Invariant($"Daily puzzle {today}, hour {hour}"));
        if (hour < ReminderHour)
            AddReminder(today, 0);
        for (var puzzle = today + 1; puzzle <= LastPuzzle; puzzle++)
            AddReminder(puzzle, puzzle - today);
    }

    /// <summary>
    /// The puzzle number serves as the notification's id, so each reminder of a run has its own.
    /// One message is drawn per reminder and fills all three text arguments.
    /// </summary>
    private void AddReminder(int id, int afterDays)
    {
        var message = notifacationMessages[Chance.Range(0, notifacationMessages.Length)];
        QV_Notification.AddNotification(
            Title, message, message, message, id, afterDays, ReminderHour, 0, NotifyRepeatMode.None, "");
    }
}
