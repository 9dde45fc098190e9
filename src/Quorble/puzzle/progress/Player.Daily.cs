// Progress through the daily puzzles.
public sealed partial class Player
{
    /// <summary>The highest daily number opened.</summary>
    public int DailyTopReachedLevel => Math.Max(localRecoder.DailyTopReachedLevel, remoteRecoder.DailyTopReachedLevel);

    /// <summary>The highest daily number won.</summary>
    public int DailyTopFinishedLevel =>
        Math.Max(localRecoder.DailyTopFinishedLevel, remoteRecoder.DailyTopFinishedLevel);

    public bool IsCurrentDailyLevelUnReached() => localRecoder.DailyTopReachedLevel < levelMgr.CurrentDailyLevel;

    /// <summary>Whether the device's date has gone back since a daily puzzle was opened.</summary>
    public bool IsCurrentDailyLevelStrange() => levelMgr.CurrentDailyLevel < localRecoder.DailyTopReachedLevel;

    /// <summary>Whether a win of this daily number would be its first.</summary>
    public bool isRewardDailyLevel(int dailyLevel) => DailyTopFinishedLevel < dailyLevel;

    /// <summary>Records that today's puzzle has been opened.</summary>
    public void SaveDailyTopReachedLevel() => RaiseProgress(
        ref localRecoder.DailyTopReachedLevel, ref remoteRecoder.DailyTopReachedLevel, levelMgr.CurrentDailyLevel);

    public void SaveDailyTopFinishedLevel(int dailyLevel) =>
        RaiseProgress(ref localRecoder.DailyTopFinishedLevel, ref remoteRecoder.DailyTopFinishedLevel, dailyLevel);

    /// <summary>
    /// The code that analytics and the screens know today by: 0 not opened yet, 1 opened, 2 won, 3 outside the
    /// schedule, 4 the date has gone back, 5 anything else.
    /// </summary>
    public int GetDailyLevelState()
    {
        if (!levelMgr.IsReasonableDailyLevel)
            return 3;
        if (levelMgr.IsEffectiveDailyLevel)
            return IsCurrentDailyLevelUnReached() ? 0 : 1;
        if (IsCurrentDailyLevelStrange())
            return 4;
        return levelMgr.IsCurrentLevelFinished ? 2 : 5;
    }

    private void RaiseProgress(ref int local, ref int remote, int value)
    {
        remote = Math.Max(remote, value);
        if (local >= value)
            return;

        local = value;
        SaveRecoderToLocal();
    }
}
