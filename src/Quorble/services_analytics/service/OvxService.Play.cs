/*
 * Reports levels, stages, items, rewards and first-time milestones. Some methods merge a caller's
 * dictionary into the parameters and call IntrLogEvent, while the rest give positional values to
 * Report. Several event names are also cases in LogEventExtension, which forwards them to the
 * trackers. The balloon counts live in the saved counters, and the first-play mark lives in
 * Preferences.
 */
using Tamberlo.App;
using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

// Reports of the play: levels, stages, items and milestones.
public sealed partial class OvxService
{
    private const string FirstPlayPreference = "firstplaygame";

    /// <summary>
    /// The parameters must not be null here, which also binds LogLevelBegin. The level-end and
    /// stage methods accept null for their extra parameters.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<ParamKey, string> eventParams)
    {
        ArgumentNullException.ThrowIfNull(eventParams);
        IntrLogEvent(eventName, new EventParams().With(eventParams));
    }

    public void LogLevelBegin(IReadOnlyDictionary<ParamKey, string> eventParams) =>
        LogEvent("level_begin", eventParams);

    public void LogLevelEnd(int passStatus, IReadOnlyDictionary<ParamKey, string>? otherParams) =>
        IntrLogEvent("level_end", EventParams.Of(passStatus).With(otherParams));

    public void LogStageBegin(string stageId, IReadOnlyDictionary<ParamKey, string>? otherParams) =>
        IntrLogEvent("stage_begin", EventParams.Of(stageId).With(otherParams));

    public void LogStageEnd(string stageId, IReadOnlyDictionary<ParamKey, string>? otherParams) =>
        IntrLogEvent("stage_end", EventParams.Of(stageId).With(otherParams));

    public void LogStageUnlock(string stageId, IReadOnlyDictionary<ParamKey, string>? otherParams) =>
        IntrLogEvent("stage_unlock", EventParams.Of(stageId).With(otherParams));

    public void LogItemGot(string itemId, int itemGotCount, int itemSource) =>
        Report("item_got", itemId, itemGotCount, itemSource, ViewFrom);

    public void LogItemUsed(
        string itemId,
        int itemUsedCount,
        int itemLeft,
        string? usedTag,
        string? gameStatus,
        string? itemUseType,
        string? hintWord,
        string? wordsLeftCount,
        string? itemName)
    {
        // The order differs from the parameter list: the use type becomes "v4", the tag "v5" and
        // the game status "v6", followed by hint word, words left and item name.
        var details = OrEmpty(itemUseType, usedTag, gameStatus, hintWord, wordsLeftCount, itemName);
        Report("item_use", [itemId, itemUsedCount, itemLeft, .. details]);
    }

    public void LogRandomReward(string logType, string reward, int rewardGotType, int duration)
    {
        // Counting comes first so that the text includes this step. A third "begin" after one
        // click and no claim gives "begin:3;click:1;claim:0".
        IncEventCount($"balloon_{logType}");
        var counts = $"begin:{CountOf("begin")};click:{CountOf("click")};claim:{CountOf("claim")}";
        Report("balloon", logType, ItemInfo, counts, reward, rewardGotType != 0 ? "ad" : "free", duration);

        string CountOf(string step) => Text(GetEventCount($"balloon_{step}"));
    }

    public void LogFirstPlayGame()
    {
        // Any stored text means the first play was already reported, so later calls do nothing,
        // even after a restart.
        if (Preferences.GetString(FirstPlayPreference) != "")
            return;

        Preferences.SetString(FirstPlayPreference, "fpg");
        Report("3th_first_playgame");
    }

    /// <summary>
    /// LogEventExtension matches this and the other "3th_" names exactly; a change on one side
    /// alone would silently end the forwarding.
    /// </summary>
    public void LogPlayGame() => Report("3th_playgame");

    public void LogStartTutorial() => Report("3th_start_tutorial");

    public void LogCompleteTutorial() => Report("3th_complete_tutorial");

    public void LogCompletedRegistration() => Report("3th_fb_conn_end");

    public void LogRated() => Report("3th_rate");

    /// <summary>
    /// The method tests no threshold; the caller decides when the player counts as engaged.
    /// </summary>
    public void LogEngagedLd0() => Report("engaged_ld0", AppService.SessionPlaySeconds);

    public void LogEngagedTh24() => Report("engaged_th24", AppService.SessionPlaySeconds);
}
