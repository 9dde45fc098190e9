/// <summary>
/// A limit of three free videos to a period, which begins with the first of them. The game's own video buttons have
/// no limit and do not ask it.
/// </summary>
public static class FreeVideoAllowance
{
    private const int VideosPerPeriod = 3;
    private const string RemainingKey = "Vedio_Remained_Count";
    private const string PeriodEndKey = "Vedio_Display_End_Time";

    private static readonly int[] PeriodMinutes = [30, 60, 360];

    public static int Remaining =>
        SecondsLeft > 0 ? QV_Data.GetInt(GameConst.AppRecorder, RemainingKey, VideosPerPeriod) : VideosPerPeriod;

    /// <summary>The time until the period ends, as "hh:mm:ss".</summary>
    public static string Countdown => FinishDailyDialog.getTime(SecondsLeft);

    private static long SecondsLeft =>
        -TimeText.SecondsSince(QV_Data.GetString(GameConst.AppRecorder, PeriodEndKey)) ?? 0;

    /// <summary>Takes one video, if one is left. The index chooses the length of a period that this begins.</summary>
    public static bool TryUse(int periodIndex)
    {
        var remaining = Remaining;
        if (remaining <= 0)
            return false;

        if (SecondsLeft <= 0)
        {
            var end = Clock.UtcNow.AddMinutes(PeriodMinutes[periodIndex]);
            QV_Data.SetString(GameConst.AppRecorder, PeriodEndKey, TimeText.Of(end));
        }

        QV_Data.SetInt(GameConst.AppRecorder, RemainingKey, remaining - 1, saveNow: true);
        return true;
    }
}
