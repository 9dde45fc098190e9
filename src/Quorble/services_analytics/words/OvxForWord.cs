/*
 * Keeps two sets of figures: counts per level, which are saved to a file, and the figures of the
 * level in play, which live in memory. LogLevelBegin creates the second set and LogLevelEnd drops
 * it; in between, stuck, shuffle, advertisement and pause calls update it, and without a level in
 * play they do nothing. A counted event first raises its counts, then saves them, then goes to the
 * analytics service. Play time is summed in foreground stretches, each closed by a pause or by the
 * level's end.
 */
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Analytics;

/// <summary>
/// Counts, across runs, how often each level was begun, ended, passed, found stuck and shuffled, times the level being
/// played, and reports the level events with these figures. It counts also while no analytics service is held.
/// </summary>
public static class OvxForWord
{
    private const string logTag = "ovx";
    private const string levelDataFile = "ka_ovx_word_level_info";

    private static readonly UserLevelData userLevelData;
    private static CurrentLevelData? currentLevelData;

    /// <summary>
    /// Runs at the first use of the class, so the counts are loaded and the pause handler is
    /// registered once, without an Init call.
    /// </summary>
    static OvxForWord()
    {
        userLevelData = LoadUserLevelData();
        AppHelper.AddOnSystem(OnPause);
    }

    public static void LogLevelBegin(
        int levelId, LevelBeginType levelBeginType, string? coinCount, string? isInterstitialShow)
    {
        // Replaces whatever level was in play. If that one was never ended, its times are dropped
        // and its end count stays as it was.
        currentLevelData = new CurrentLevelData { levelId = levelId, sessionStartTime = TimeUtils.GetUtcDtSec() };
        var level = userLevelData.GetLevelData(levelId);
        level.beginCount++;
        SaveUserLevelData();
        // The coin count is named because it skips positions; "v8" is also where level_end puts
        // it, as its eighth value.
        Send(
            "level_begin",
            (int)levelBeginType,
            level.beginCount,
            level.passCount,
            EventValue.Named("v8", coinCount),
            EventValue.Named("v11", isInterstitialShow));
    }

    public static void LogLevelNext(
        string? isNeedInterstitial,
        string? isShowInterstitial,
        string? isNeedRV,
        string? isShowRV,
        string? isRVReward) =>
        Send("level_next", isNeedInterstitial, isShowInterstitial, isNeedRV, isShowRV, isRVReward);

    /// <summary><paramref name="playSeconds"/> is the caller's own figure, reported between the measured two.</summary>
    public static void LogLevelEnd(LevelEndType levelEndType, string? coinCount, string? playSeconds)
    {
        if (currentLevelData is not { } current)
            return;

        // Cleared at once, so a second end, or a late stuck or shuffle call, is ignored until the
        // next begin.
        currentLevelData = null;
        EndStretch(current);
        var level = userLevelData.GetLevelData(current.levelId);
        level.endCount++;
        if (levelEndType == LevelEndType.pass)
            level.passCount++;

        // Total, caller's and pure seconds share one value. With 90 measured seconds, 30 of them
        // advertisements, and "85" from the caller, it is "90,85,60"; a null from the caller
        // leaves the middle empty.
        var times = FormattableString.Invariant($"{current.playSeconds},{playSeconds},{current.purePlaySeconds}");
        SaveAndSend("level_end", (int)levelEndType, current, level.endCount, times, coinCount);
    }

    public static void LogLevelStuck()
    {
        if (currentLevelData is not { } current)
            return;

        current.stuckCount++;
        var level = userLevelData.GetLevelData(current.levelId);
        level.stuckCount++;
        // This event has no kind, and the gap holds the first position so that the counts keep
        // their usual keys.
        SaveAndSend("level_stuck", EventValue.Gap, current, level.stuckCount);
    }

    public static void LogLevelShuffle(LevelShuffleType levelShuffleType)
    {
        if (currentLevelData is not { } current)
            return;

        current.shuffleCount++;
        var level = userLevelData.GetLevelData(current.levelId);
        level.shuffleCount++;
        // The remaining types raise only the total, so it can exceed the sum of the two: one
        // coinActive, one rewardAdPossive and one freeActive give 3, 1 and 1.
        if (levelShuffleType is LevelShuffleType.coinActive or LevelShuffleType.rewardAdActive)
            level.shuffleActiveCount++;
        else if (levelShuffleType is LevelShuffleType.coinPossive or LevelShuffleType.rewardAdPossive)
            level.shufflePassiveCount++;

        SaveAndSend(
            "level_shuffle",
            (int)levelShuffleType,
            current,
            level.shuffleCount,
            level.shuffleActiveCount,
            level.shufflePassiveCount);
    }

    /// <summary>Takes the whole seconds of an advertisement off the level's pure play time.</summary>
    public static void SetAdShowTime(int adShowTime)
    {
        // The running stretch is added only when it closes, so the figure may be negative until
        // then: an advertisement of 30 seconds gives -30, and closing a stretch of 90 brings it to
        // 60.
        if (adShowTime >= 0 && currentLevelData is { } current)
            current.purePlaySeconds -= adShowTime;
    }

    private static void OnPause(bool isPause)
    {
        if (currentLevelData is not { } current)
            return;

        // The start moves on pause as well as on resume. Begun at 100, paused at 160, resumed at
        // 400 and ended at 430, a level counts 60 + 30 = 90 seconds, and a repeated pause does not
        // count the first 60 again.
        if (isPause)
            EndStretch(current);
        current.sessionStartTime = TimeUtils.GetUtcDtSec();
    }

    /// <summary>
    /// Leaves the start time alone, so the caller must move it or drop the level afterwards, or the
    /// same seconds would be added twice.
    /// </summary>
    private static void EndStretch(CurrentLevelData current)
    {
        var seconds = TimeUtils.GetUtcDtSec() - current.sessionStartTime;
        current.playSeconds += seconds;
        current.purePlaySeconds += seconds;
    }

    private static UserLevelData LoadUserLevelData()
    {
        var stored = FileIO.ReadParsed(FileIO.PrivatePath(levelDataFile), text =>
        {
            Debugger.LogFormat(logTag, "LoadUserLevelData {0}", text);
            // A record without levelDatas is rejected like an unreadable one, and counting then
            // starts afresh.
            return Records.FromJson<UserLevelData>(text) is { levelDatas: not null } counts ? counts : null;
        });
        if (stored is null)
            Debugger.Log(logTag, "LoadUserLevelData: None user level data.");
        return stored ?? new UserLevelData();
    }

    private static void SaveUserLevelData() => FileIO.WriteRecord(levelDataFile, userLevelData);

    /// <summary>Sends an event of the level being played; "v2", "v3", "v5" and "v6" are the same in all.</summary>
    private static void SaveAndSend(
        string eventName, EventValue kind, CurrentLevelData current, int count, params EventValue[] more)
    {
        // Saved before sending, so the counts are kept even when no service takes the event.
        SaveUserLevelData();
        var level = userLevelData.GetLevelData(current.levelId);
        // Position decides the key: the kind is "v1", the event's own count "v4", and the extra
        // values start at "v7". Inserting a value would shift all that follow.
        Send(
            eventName,
            [kind, level.beginCount, level.passCount, count, current.stuckCount, current.shuffleCount, .. more]);
    }

    /// <summary>
    /// Without a service the arguments are not even evaluated and the event is lost. Otherwise each
    /// key must be a member of ParamKey and occur once, as Enum.Parse and ToDictionary throw if
    /// not; a null text is sent as an empty one.
    /// </summary>
    private static void Send(string eventName, params EventValue[] values) => GameAnalytics.TrackService?.LogEvent(
        eventName,
        EventValue.WithKeys(values).ToDictionary(value => Enum.Parse<ParamKey>(value.Key), value => value.Text ?? ""));
}
