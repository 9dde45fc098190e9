/// <summary>One candidate of a notification campaign.</summary>
public sealed class NotifyData
{
    public int notifyId;

    /// <summary>An empty ticker or title stands for the app's name.</summary>
    public string? notifyTicker;
    public string? notifyTitle;
    public string? notifyMessage;

    /// <summary>The message as the flash-sale check has filled it in.</summary>
    public string? notifyFormatedMessage;
    public NotifyMessageFormat notifyMessageFormat;
    public int afterDays;
    public int weekdayHour;
    public int weekdayMinute;
    public int weekendHour;
    public int weekendMinute;

    /// <summary>Empty for a notification without a picture.</summary>
    public string? imageName;
    public string? textColor;
    public NotifyRepeatMode repeateMode;

    /// <summary>The text of a JSON object that the game gets back when the notification opens it.</summary>
    public string? source;

    /// <summary>The local time of day, were it scheduled today.</summary>
    internal (int Hour, int Minute) TimeOfDay() =>
        Clock.Now.AddDays(afterDays).DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday
            ? (weekendHour, weekendMinute)
            : (weekdayHour, weekdayMinute);
}
