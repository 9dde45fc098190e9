/*
 * Reports what the player does in screens, popups, questionnaires, ratings and the social network.
 * Nearly all methods give positional values to Report, many starting with ViewFrom, the view name
 * that the game data holds at that moment. Popups, buttons and connection attempts also raise
 * saved counters whose names are built from the event and its target. ViewEventName turns a
 * subject and an event type into the event name.
 */
using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

// Reports of the user interface, the player services and the social network.
public sealed partial class OvxService
{
    public void LogToggleEvent(string tag, bool isOn) => Report("toggle", tag, isOn);

    public void LogStartButtonClick(string btnName) => Report("start_click", btnName);

    public void LogScreenEnter(string sceneName) => Report("screen_enter", sceneName, gameTrackData.PreviousScreen);

    public void LogPopupViewEvent(ViewEventType type, string viewName)
    {
        // Entering "shop" raises the counter "popup_view.shop" and sends its total as "v3".
        // Leaving raises "popup_close.shop" instead, and a gap takes the place of the number.
        var name = ViewEventName("popup", type);
        var count = IncEventCount($"{name}.{viewName}");
        Report(name, viewName, ViewFrom, type == ViewEventType.Enter ? count : EventValue.Gap);
    }

    // The collector knows this event by this spelling.
    public void LogTutorialShow(string type, string fromBtnName) => Report("tuor", type, fromBtnName);

    /// <summary>
    /// Unlike popups, support views keep no counter.
    /// </summary>
    public void LogSupportViewEvent(ViewEventType type) => Report(ViewEventName("support", type), ViewFrom);

    /// <summary>
    /// Each pair of button and view has its own total, so the same button name in two views is
    /// counted apart.
    /// </summary>
    public void LogButtonClick(string buttonName, string viewName) =>
        Report("btn_click", buttonName, viewName, IncEventCount($"btn_click.{buttonName}.{viewName}"));

    public void LogShare(string shareType, string shareContent, string? otherData) =>
        Report("share", ViewFrom, shareType, shareContent, otherData ?? "");

    /// <summary>
    /// The texts become "v1" to "v7" in the order of the parameters, with an empty text for each
    /// null.
    /// </summary>
    public void LogGuide(
        string? guideName,
        string? guideAction,
        string? levelPass,
        string? hintUse,
        string? duration,
        string? actualDuration,
        string? freeHintCount) =>
        Report("guide", OrEmpty(guideName, guideAction, levelPass, hintUse, duration, actualDuration, freeHintCount));

    public void LogQuestionnaireBegin() => Report("qu_begin", ViewFrom);

    public void LogQuestionnaireEnd(string closeBtn, int cmplCount, bool isAllCmpl) =>
        Report("qu_complete", ViewFrom, closeBtn, cmplCount, isAllCmpl);

    public void LogQuestionnaireItem(int questionNum, int optionNum) =>
        Report("qu_item", ViewFrom, questionNum, optionNum);

    public void LogRate(string viewName, string actionName) => Report("rate", ViewFrom, viewName, actionName);

    public void LogRateStar(int starCount, int popupTimes, string actionBtn, string? secondPopAction, string? isRate) =>
        Report("rate_star", ViewFrom, starCount, popupTimes, actionBtn, secondPopAction ?? "", isRate ?? "");

    public void LogOpenDictionary(string openType, string word, int openTimes) =>
        Report("open_dict", openType, word, openTimes);

    public void LogReqDictionaryApi(string statut, string word) => Report("dict_search", statut, word);

    public void LogRedeem(string redeemId, int result) => Report("redeem", ViewFrom, redeemId, result);

    /// <summary>
    /// The function's lower-case name completes the event name, so renaming a member of
    /// FacebookFunc changes what is reported. The values keep the caller's keys.
    /// </summary>
    public void LogFbFunc(FacebookFunc func, IReadOnlyDictionary<ParamKey, string>? otherParams) =>
        IntrLogEvent("fb_" + Lower(func), new EventParams().With(otherParams));

    public void LogFbFrendsFetched(int friendsNum) => Report("fb_friends_fetched", friendsNum);

    /// <summary>
    /// A null tag is sent as an empty text and counted under "fb_conn_begin.", apart from all named
    /// tags.
    /// </summary>
    public void LogFbConnectBegin(string? tag) =>
        Report("fb_conn_begin", ViewFrom, tag ?? "", IncEventCount($"fb_conn_begin.{tag}"));

    /// <summary>
    /// The trackers don't react to this name. Their registration event comes from
    /// "3th_fb_conn_end", which LogCompletedRegistration reports.
    /// </summary>
    public void LogFbConnectResult(int success, string fbId) => Report("fb_conn_end", success, fbId);

    public void LogFbDisconnect() => Report("fb_disconnect", ViewFrom);

    /// <summary>
    /// Enter gives "popup_view" and Exit "popup_close" for the subject "popup"; any other type
    /// leaves the bare subject.
    /// </summary>
    private static string ViewEventName(string subject, ViewEventType type) => type switch
    {
        ViewEventType.Enter => subject + "_view",
        ViewEventType.Exit => subject + "_close",
        _ => subject,
    };
}
