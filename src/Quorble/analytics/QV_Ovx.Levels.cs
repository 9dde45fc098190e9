public static partial class QV_Ovx
{
    // Daily and shared puzzles are tracked under numbers above this, which must not count as progress.
    private const int HighestNormalLevel = 10000;
    /// <summary>
    /// The engagement check runs on a begin of exactly this level, not of a higher one.
    /// </summary>
    private const int EngagedLevel = 41;

    public static int TrackeventGetCurLevel() => IntOf("cur_level", 1);

    public static int TrackeventGetMaxLevel() => IntOf("max_level", TrackeventGetCurLevel());

    public static void TrackeventSetCurrLevel(int levelNum)
    {
        Put("cur_level", levelNum);
        var highest = IntOf("max_level", 1);
        // A highest level of 12 stays when 10500 or 11 begins and rises when 13 begins. A stored
        // highest above the limit does not count as progress, so even a lower normal level
        // replaces it. The current level takes any number.
        if (levelNum is >= 0 and <= HighestNormalLevel && (highest > HighestNormalLevel || highest < levelNum))
            Put("max_level", levelNum);
    }

    /// <summary>
    /// Never lowers the stored value. Unlike TrackeventSetCurrLevel, it does not check the number
    /// against HighestNormalLevel.
    /// </summary>
    public static void TrackeventSetMaxLevel(int levelId) =>
        Put("max_level", Math.Max(levelId, IntOf("max_level", levelId)));

    public static string GetLevelKey(int levelId) => FormattableString.Invariant($"levelid_{levelId}");

    /// <summary>The state's counts of a level, made when there are none.</summary>
    public static JsonNode GetEventLevelInfo(int levelId) => Section(paramsJson, GetLevelKey(levelId));

    public static void TrackeventLevelBegin(int levelNum, int levelDifficulty, string? levelAnswer)
    {
        if (!stateLoaded)
            return;

        // Must come first, because CurrentLevel finds its counts through the current level. The
        // number of plays is read before EventDoLevelBegin raises it, so the third begin reports
        // 2.
        TrackeventSetCurrLevel(levelNum);
        var played = CurrentLevel()["num_played"].AsInt;
        Record(EventDoLevelBegin, "level_begin", GetItems(), GetCoins(), levelDifficulty, played, levelAnswer);
    }

    /// <summary>Ends the level last begun: 1 counts as won, 0 as lost, and any other result as neither.</summary>
    public static void TrackeventLevelEnd(int levelPassed, int levelDifficulty, int levelTrynum, int levelScore)
    {
        if (!stateLoaded)
            return;

        // The time counts only if the timed level is still the current one; with no timer, or
        // after a change of level, it is 0. Clearing the timer next makes a repeated end report 0
        // as well.
        var seconds = currentLevelInfo is var (id, timer) && id == TrackeventGetCurLevel() ? timer.Seconds : 0;
        currentLevelInfo = null;
        var level = CurrentLevel();
        // The wins and losses are those before this end, as EventDoLevelEnd raises them only after
        // these values were read. The first win therefore reports 0 wins.
        Record(
            EventDoLevelEnd,
            "level_end",
            levelPassed,
            GetItemsUsed(),
            levelDifficulty,
            level["num_succ"].AsInt,
            level["num_fail"].AsInt,
            seconds,
            levelTrynum,
            levelScore);
    }

    public static void TrackeventEngagedLocalDay0() => Record("engaged_ld0", GetCurrentPlaySeconds());

    public static void TrackeventEngagedTillHour24() => Record("engaged_th24", GetCurrentPlaySeconds());

    public static void TrackeventDailyLevelEnter(int state, string? source) => Record("daily", state, source);

    public static void TrackeventChallengeBegin()
    {
        const string name = "challenge_begin";
        // Counted raises both counts, so it has to stay ahead of GetEventTodayCount in the
        // argument list.
        Record(_ => currentChallengeInfo = new ForegroundTimer(), name, Counted(name, true), GetEventTodayCount(name));
    }

    public static void TrackeventChallengeEnd(int challengeRet, int levelCount)
    {
        const string name = "challenge_end";
        // Reading does not stop the timer; it runs until the next begin replaces it. Without a
        // begin the result is 0.
        var seconds = GetCurrentChallengePlaySeconds();
        Record(name, Counted(name, true), GetEventTodayCount(name), challengeRet, seconds, levelCount);
    }

    public static void TrackeventStageBegin(string? stageId) => Record("stage_begin", stageId, GetItems(), GetCoins());

    /// <summary>Counts every pass of a stage, and records the first.</summary>
    public static void TrackeventStageEnd(string? stageId)
    {
        if (!stateLoaded)
            return;

        var stage = Section(paramsJson, "stageid_" + stageId);
        // Must be read before Add, which creates the field and would make the first pass look like
        // a repeat.
        var passedBefore = stage.Has("num_pass");
        Add(stage, "num_pass");
        if (!passedBefore)
            Record("stage_end", stageId, GetItems(), GetCoins());
    }

    public static void TrackeventStageUnlock(string? stageId, string? iapPrice, string? itemGetMethod) =>
        Record("stage_unlock", stageId, iapPrice, string.IsNullOrEmpty(itemGetMethod) ? "1" : itemGetMethod, From);

    /// <summary>Recorded once per install.</summary>
    public static void TrackeventHalloweenStart()
    {
        if (!CountOnce("hw_start"))
            return;

        // CountOnce lets only the first start get here, so the time that "hw_done" measures from
        // is not moved by later calls.
        AddEventBeginTime("hw_start");
        Record("hw_start");
    }

    /// <summary>Recorded once per install.</summary>
    public static void TrackeventHalloweenOver(int missDays)
    {
        if (CountOnce("hw_over"))
            Record("hw_over", missDays);
    }

    /// <summary>
    /// Plain clock time since the start, including time in the background, unlike the level and
    /// challenge timers.
    /// </summary>
    public static void TrackeventHalloweenDone() => Record("hw_done", GetUtcDtSec() - GetEventBeginTime("hw_start"));

    public static void TrackeventHalloweenBegin(int currentHWDay) =>
        Record("hw_begin", currentHWDay, Counted("hw_begin"));

    public static void TrackeventHalloweenEnd(int currentHWDay) => Record("hw_end", currentHWDay);

    private static JsonNode CurrentLevel() => GetEventLevelInfo(TrackeventGetCurLevel());

    /// <summary>
    /// The first call raises the count to 1 and answers true; later calls see that count and answer
    /// false. Before the state is loaded nothing is counted, so the answer is false and the one
    /// chance is not used up.
    /// </summary>
    private static bool CountOnce(string name) => GetEventCount(name) <= 0 && Counted(name) > 0;

    private static void EventDoLevelBegin(JsonNode eventJson)
    {
        var level = TrackeventGetCurLevel();
        Add(CurrentLevel(), "num_played");
        // Empties the used items, so that the level's end reports only its own, unless
        // ReserveUseItems was called to carry them over.
        RmvUseItems();
        currentLevelInfo = (level, new ForegroundTimer());
        if (level == EngagedLevel && !paramsJson.Has("engaged_sent"))
            CheckEngagement();
        WriteParamsInfo();
    }

    private static void CheckEngagement()
    {
        // Set whether or not either event is due, so the check happens once and replaying the
        // level does not repeat it.
        Put("engaged_sent", 1);
        // The two tests differ: the first needs the same local calendar day, the second a limited
        // time since the install. An install at 23:00 that gets here at 01:00 misses the first but
        // can still meet the second.
        if (IsDayOf(TextOf("install_local_date"), Clock.Now))
            TrackeventEngagedLocalDay0();
        if (SecondsSince("install_seconds") <= QV_Utils.INTERVAL_DAY)
            TrackeventEngagedTillHour24();
    }

    /// <summary>
    /// "v1" is the levelPassed value of TrackeventLevelEnd. A result other than 0 or 1 changes
    /// neither count, but the state is still written.
    /// </summary>
    private static void EventDoLevelEnd(JsonNode eventJson)
    {
        if (eventJson["v1"].AsInt == 0)
            EventDoLevelEndFail();
        else if (eventJson["v1"].AsInt == 1)
            EventDoLevelEndSucc();
        WriteParamsInfo();
    }

    private static void EventDoLevelEndSucc() => Add(CurrentLevel(), "num_succ");

    private static void EventDoLevelEndFail() => Add(CurrentLevel(), "num_fail");
}
