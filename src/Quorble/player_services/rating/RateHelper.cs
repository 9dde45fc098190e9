/// <summary>When the game asks for a rating or offers its questionnaire, and what the answers settle.</summary>
public static class RateHelper
{
    private const string Recorder = QV_Const.CATEG_APP_RECORDER;
    private const string PacksKey = ParamsUtils.REQ_RATE_PACKS;
    private const float NoticeDelay = 0.017f;

    /// <summary>
    /// Null until the first read, then kept while the app runs, so a later change of the parameter
    /// has no effect. Empty pieces are dropped: "3,,8" gives 3 and 8.
    /// </summary>
    private static List<int>? _requireRatePacks;

    /// <summary>The packs after which a prompt may appear, as the parameter named them at first use.</summary>
    public static IReadOnlyList<int> requireRatePacks => _requireRatePacks ??=
    [
        .. QV_Data.GetString("gameparams", PacksKey, ParamsUtils.GetDefault<string>(PacksKey))
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(pack => StoredValue.ToInt(pack, 0)),
    ];

    /// <summary>The hints that completing the questionnaire earns.</summary>
    public static int QuestionnaireReward => ParamsUtils.AppNumber(ParamsUtils.QU_REWARD);

    /// <summary>
    /// Asking uses up the test flag, so ask once for each decision. The enabling parameter is
    /// tested first: while it is 0 the flag stays set. The flag overrides both the completed mark
    /// and the list of packs.
    /// </summary>
    public static bool RequireShowQuestionnaire(int mainlevel) =>
        ParamsUtils.AppNumber(ParamsUtils.QU_ENABLE) > 0
        && (TakeFlag(ref GameApp.player._qu_test)
            || (!IsSet(RecordKey.QuCmpl) && requireRatePacks.Contains(mainlevel)));

    /// <summary>
    /// Either way out of the rating dialogs, to the store or to support, ends the prompt for good
    /// unless the test flag is set. The questionnaire's rate button counts as well, since it sets
    /// the same mark.
    /// </summary>
    public static bool RequireShowRate(int mainlevel) =>
        TakeFlag(ref GameApp.player._rate_test)
        || (!IsSet(RecordKey.HaveClickRate)
            && !IsSet(RecordKey.HaveClickEmailWithRate)
            && requireRatePacks.Contains(mainlevel));

    public static void HandleQuestionnaireBegin() => Track("qu_begin");

    public static void TrackQuestionCmpl(int quIdx, int selectedIdx) => Track("qu_item", quIdx + 1, selectedIdx + 1);

    public static void TrackQuestionnaireCmpl(string fromBtnName, int cmplCount, int completed) =>
        Track("qu_complete", completed, fromBtnName, cmplCount);

    /// <summary>
    /// Grants the hints on each call without looking at QuCmpl, so call it only when the last
    /// question is answered. A reward of 3 is passed on with the text "3_0".
    /// </summary>
    public static void HandleQuestionnaireCmpl()
    {
        var reward = QuestionnaireReward;
        BuyHelper.IncreaseHint(
            reward, QV_ItemMgr.GET_ITEM_SOURCE_QU_REWARD, StoredValue.From(reward) + "_0", NoticeDelay, true);
        Set(RecordKey.QuCmpl);
    }

    public static void HandleRateBtnClicked(string fromBtnName)
    {
        // Saved before the store opens, because the player may not come back to the game.
        Set(RecordKey.HaveClickRate);
        QV_Lumacore.RateApp();
    }

    public static void HandleEmailBtnClickedWithRate()
    {
        Set(RecordKey.HaveClickEmailWithRate);
        QV_WebView.ShowSupport();
    }

    private static bool IsSet(string key) => QV_Data.GetBool(Recorder, key);

    private static void Set(string key) => QV_Data.SetBool(Recorder, key, true, saveNow: true);

    /// <summary>A developer's flag forces its prompt once.</summary>
    private static bool TakeFlag(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    private static void Track(string eventName, params JsonNode[] values)
    {
        var record = JsonNode.NewObject();
        record["event_name"] = eventName;
        record["v1"] = QV_Ovx.TrackeventGetEventFrom();
        // v1 is taken by the event's source, so values start at v2: question 0 with answer 2 is
        // sent as v2 = 1 and v3 = 3.
        for (var i = 0; i < values.Length; i++)
            record["v" + StoredValue.From(i + 2)] = values[i];
        QV_Ovx.TrackEvent(record);
    }
}
