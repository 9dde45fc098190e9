using System.Globalization;

// The daily schedule. A day's number is the count of calendar days since the reference date.
public sealed partial class LevelMgr
{
    private const string DateFormat = "yyyy-MM-dd";

    private DateTime referenceTime = DefaultReferenceTime;

    public int CurrentDailyLevel => GameUtils.DateDiff(referenceTime, Clock.Now);

    /// <summary>Whether the catalogue has a puzzle under today's number.</summary>
    public bool IsReasonableDailyLevel => CurrentDailyLevel >= 1 && CurrentDailyLevel <= dailyLevelCount;

    public bool IsCurrentLevelFinished => GameApp.player.DailyTopFinishedLevel >= CurrentDailyLevel;

    /// <summary>Whether today's puzzle still counts: it is not won, and no later one was opened.</summary>
    public bool IsEffectiveDailyLevel =>
        !IsCurrentLevelFinished && CurrentDailyLevel >= GameApp.player.DailyTopReachedLevel;

    public int NextEffectiveDailyLevel =>
        Math.Max(GameApp.player.DailyTopReachedLevel, GameApp.player.DailyTopFinishedLevel + 1);

    /// <summary>A new player counts as having opened yesterday's puzzle.</summary>
    public int InitTopReachedLevel => IsReasonableDailyLevel ? CurrentDailyLevel - 1 : 1;

    /// <summary>A new player counts as having won the puzzle of the day before yesterday.</summary>
    public int InitTopFinishedLevel => IsReasonableDailyLevel ? CurrentDailyLevel - 2 : 0;

    private static DateTime DefaultReferenceTime => DateTime.ParseExact(
        ParamsUtils.GetDefault<string>(ParamsUtils.DP_BEGIN), DateFormat, CultureInfo.InvariantCulture);

    public string GetDpBeginString() => referenceTime.ToString("d", CultureInfo.CurrentCulture);

    private static DateTime ReadReferenceTime()
    {
        var text = QV_Data.GetString(GameConst.CATEG_GAME_PARAMS, ParamsUtils.DP_BEGIN, "");
        return DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DefaultReferenceTime;
    }
}
