public static partial class QV_Ovx
{
    public static void TrackeventRateView() => Record("rate_view", From);

    /// <summary>
    /// No record is made when the button name is null, because RecordClick drops it.
    /// </summary>
    public static void TrackeventRateClick(string? btnName) => RecordClick("rate_click", btnName);

    public static void TrackeventRateStar(int starCount, int rateBCount, string? btnName) =>
        Record("rate_star", From, starCount, rateBCount, btnName);

    /// <summary>
    /// Here v2 is the dialog's name, whereas "rate_star" has the star count in that place, so the
    /// two events cannot be read alike.
    /// </summary>
    public static void TrackeventRateStar2(string? dialogName, string? btnName) =>
        Record("rate_star2", From, dialogName, btnName);

    public static void TrackeventQuestionnaireBegin() => Record("qu_begin", From);

    /// <summary>
    /// The values are not in parameter order: v2 is the completion flag, v3 the closing button and
    /// v4 the number of answers. The event is "qu_complete" even when the flag is 0.
    /// </summary>
    public static void TrackeventQuestionnaireEnd(string? closeBtn, int AnswerCount, int isAllCompleted) =>
        Record("qu_complete", From, isAllCompleted, closeBtn, AnswerCount);

    public static void TrackeventQuestionnaireItem(int questionIndex, int answerIndex) =>
        Record("qu_item", From, questionIndex, answerIndex);

    public static void TrackeventTaskView() => Record("task_show", From);

    public static void TrackeventTaskClick(string? btnName) => RecordClick("task_click", btnName);

    /// <summary>
    /// Carries no source, so the task id is v1. A task at 3 of 5 steps gives v2 as 3 and v3 as 5.
    /// </summary>
    public static void TrackeventTaskEnd(string? taskId, int taskProcess, int taskTotal) =>
        Record("task_end", taskId, taskProcess, taskTotal);

    public static void TrackeventMoreClick() => Record("more_click", From);

    public static void TrackeventMoreShow() => Record("more_show", From);

    public static void TrackeventSupportView() => Record("support_view", From);

    public static void TrackeventSupportClose() => Record("support_close", From);

    public static void TrackeventDictionaryQuery(string? word) => Record("dict_query", word);

    public static void TrackeventDictionaryClick() => Record("dict_click", From);

    /// <summary>
    /// Shares its layout with "puzzle_fetch": source, id, result, info. "puzzle_end" has the same
    /// first three values and stops there.
    /// </summary>
    public static void TrackeventPuzzleCreate(string? puzzleId, int result, string? puzzleInfo) =>
        Record("puzzle_create", From, puzzleId, result, puzzleInfo);

    public static void TrackeventPuzzleFetch(string? puzzleId, int result, string? puzzleInfo) =>
        Record("puzzle_fetch", From, puzzleId, result, puzzleInfo);

    public static void TrackeventPuzzleEnd(string? puzzleId, int result) =>
        Record("puzzle_end", From, puzzleId, result);

    public static void TrackeventRedeem(string? redeemId, int result) => Record("redeem", From, redeemId, result);
}
