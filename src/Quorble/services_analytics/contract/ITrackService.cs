using Tamberlo.Common;

namespace Tamberlo.Analytics;

/// <summary>
/// An analytics service, reached through <see cref="GameAnalytics"/>. Use it only after <see cref="Init"/> and only
/// on the main thread. A text that may be null is recorded as ""; any other null is an error.
/// </summary>
public interface ITrackService
{
    void Init(IDeviceService deviceService, IGameTrackData gameTrackData);

    /// <summary>Whether records are made.</summary>
    bool Enabled { get; set; }

    /// <summary>Whether the records that are made go to the uploader.</summary>
    bool PostEnabled { get; set; }

    void LogLevelBegin(IReadOnlyDictionary<ParamKey, string> eventParams);

    // These four fill "v1" themselves, so the map must not hold it.
    void LogLevelEnd(int passStatus, IReadOnlyDictionary<ParamKey, string>? otherParams);
    void LogStageBegin(string stageId, IReadOnlyDictionary<ParamKey, string>? otherParams);
    void LogStageEnd(string stageId, IReadOnlyDictionary<ParamKey, string>? otherParams);
    void LogStageUnlock(string stageId, IReadOnlyDictionary<ParamKey, string>? otherParams);

    void LogToggleEvent(string tag, bool isOn);
    void LogStartButtonClick(string btnName);
    void LogScreenEnter(string sceneName);
    void LogPopupViewEvent(ViewEventType type, string viewName);
    void LogTutorialShow(string type, string fromBtnName);
    void LogSupportViewEvent(ViewEventType type);
    void LogButtonClick(string buttonName, string viewName);

    void LogFbFunc(FacebookFunc func, IReadOnlyDictionary<ParamKey, string>? otherParams);
    void LogFbFrendsFetched(int friendsNum);
    void LogFbConnectBegin(string? tag);
    void LogFbConnectResult(int success, string fbId);
    void LogFbDisconnect();
    void LogShare(string shareType, string shareContent, string? otherData);

    void LogItemGot(string itemId, int itemGotCount, int itemSource);

    void LogItemUsed(
        string itemId,
        int itemUsedCount,
        int itemLeft,
        string? usedTag,
        string? gameStatus,
        string? itemUseType,
        string? hintWord,
        string? wordsLeftCount,
        string? itemName);

    void LogSyncBegin(SyncOperation operation, string dataTag, string? data);

    void LogSyncEnd(
        SyncOperation operation, string dataTag, string data, int success, string? localData, int localOverrided);

    /// <summary>Marks this device as a developer's, for good.</summary>
    void LogTestDevice();

    void LogCacheOverflow(int overflowCount);
    void LogEvent(string eventName, IReadOnlyDictionary<ParamKey, string> eventParams);

    void LogAdjust(
        string eventFrom,
        string? adid,
        string? networkAndCreative,
        string? adgroup,
        string? campaign,
        string? clickLabel,
        string? trackerName,
        string? trackerToken,
        string? adjustCount);

    void LogEngagedLd0();
    void LogEngagedTh24();
    void LogCompletedRegistration();

    /// <summary>Recorded once per installation.</summary>
    void LogFirstPlayGame();

    void LogPlayGame();
    void LogStartTutorial();
    void LogCompleteTutorial();
    void LogRated();

    /// <summary>The text by which a share link's page knows the player.</summary>
    string GetTrackCodeForShare();

    /// <summary>The text by which the support page knows the player.</summary>
    string GetTrackCodeForSupport();

    void LogGDPRPageShow(int showTimes);
    void LogGDPRPageAnswer(int showTimes, bool isAccept);
    void LogPrvUserPrivacySet(PrivacyState privacyState, int privacyLevel, int forceAgree);
    void LogAdjustForgetMe();
    void LogAdjustSendEvent(string? AdjustAttributionInfo, string from, int count);

    void LogIAPPurchase(
        string? iapKey, string? purchaseLocation, bool isSuccess, int iapGradeBefore, int iapGradeAfter);

    void LogRandomReward(string logType, string reward, int rewardGotType, int duration);

    void LogGuide(
        string? guideName,
        string? guideAction,
        string? levelPass,
        string? hintUse,
        string? duration,
        string? actualDuration,
        string? freeHintCount);

    void LogNativeAdResources(string adResourceType);
    void LogOpenDictionary(string openType, string word, int openTimes);
    void LogReqDictionaryApi(string statut, string word);
}
