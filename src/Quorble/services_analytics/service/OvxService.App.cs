/*
 * Reports what happens to the app itself, from installation and opening to consent, attribution
 * and data synchronisation. Most methods hand their values to Report, which numbers them by
 * position, so the order of the arguments is the format the collector receives. The consent
 * methods instead take ready parameters from gdprTrack and go straight to IntrLogEvent. Device,
 * session and game values are read at the moment of the call, so Init must have set deviceService
 * and gameTrackData first.
 */
using System.Globalization;
using Tamberlo.App;
using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

// Reports of the app itself: sessions, consent, attribution, synchronisation and upkeep.
public sealed partial class OvxService
{
    private readonly IGdprTrack gdprTrack = new GdprTrack();

    private string ViewFrom => gameTrackData.ViewFrom;

    private string ItemInfo => gameTrackData.ItemInfo;

    public void LogAppInstall(int isUpdate) => Report(
        "install",
        isUpdate,
        deviceService.DeviceModel,
        deviceService.OSVersion,
        AppService.SystemLanguage,
        deviceService.TimeToFirstInstall,
        AppService.PreviousVersion,
        deviceService.TimeToLastUpdate,
        AppService.NormalGetIdInfo());

    /// <summary>
    /// BindAppEvents and OnSystem supply the flag: 0 at start, 1 after a pause. A day change also
    /// reports 1, right after a close.
    /// </summary>
    public void LogAppOpen(int isResume) => Report(
        "open",
        ItemInfo,
        gameTrackData.TokenCoinInfo,
        isResume,
        AppService.TodayOpenCount,
        AppService.LastOpenTime,
        AppService.LocalTodayOpenCount,
        AppService.LastCloseTag,
        AppService.LastInactiveSeconds);

    /// <summary>
    /// IntrLogEvent looks for the name "close" to save the state and the queue, so renaming the
    /// event would also stop that save.
    /// </summary>
    public void LogAppClose() => Report(
        "close",
        ItemInfo,
        gameTrackData.TokenCoinInfo,
        AppService.SessionPlaySeconds,
        AppService.TodayPlaySeconds,
        ViewFrom,
        deviceService.OSVersion,
        AppService.LastCloseTag,
        AppService.PureSessionPlaySeconds);

    /// <summary>
    /// Both counters rise while the arguments are built, before any gate is checked. After one
    /// notification from "b" and two from "a", the last record holds "v3" = 3 for all sources and
    /// "v4" = 2 for "a".
    /// </summary>
    public void LogAppOpenByNotify(string notifyId, string notifySource, string? isResume) => Report(
        "open_via_notify",
        notifyId,
        notifySource,
        IncEventCount("open_via_notify"),
        IncEventCount($"open_via_notify.{notifySource}"),
        isResume ?? "");

    public void LogGDPRPageShow(int showTimes) => IntrLogEvent("prv_show", gdprTrack.PrvShow(Text(showTimes)));

    public void LogGDPRPageAnswer(int showTimes, bool isAccept) =>
        IntrLogEvent("prv_answer", gdprTrack.PrvAnswer(Text(showTimes), isAccept ? "1" : "0"));

    public void LogPrvUserPrivacySet(PrivacyState privacyState, int privacyLevel, int forceAgree) => IntrLogEvent(
        "privacy", gdprTrack.PrvUserPrivacySet(Text((int)privacyState), Text(privacyLevel), Text(forceAgree)));

    /// <summary>
    /// The seven optional texts always fill "v2" to "v8", and the count travels under its own key
    /// "vt".
    /// </summary>
    public void LogAdjust(
        string eventFrom,
        string? adid,
        string? networkAndCreative,
        string? adgroup,
        string? campaign,
        string? clickLabel,
        string? trackerName,
        string? trackerToken,
        string? adjustCount) => Report(
        "adjust",
        [
            eventFrom,
            .. OrEmpty(adid, networkAndCreative, adgroup, campaign, clickLabel, trackerName, trackerToken),
            EventValue.Named("vt", adjustCount ?? ""),
        ]);

    public void LogAdjustForgetMe() => Report("AdjustForgetMe");

    public void LogAdjustSendEvent(string? AdjustAttributionInfo, string from, int count) =>
        Report("AdjustSendEvent", AdjustAttributionInfo ?? "", from, count);

    /// <summary>
    /// Only an upload carries its data here; a download puts a gap in that place.
    /// </summary>
    public void LogSyncBegin(SyncOperation operation, string dataTag, string? data) =>
        Report($"sync_{Lower(operation)}_begin", dataTag, operation == SyncOperation.Up ? data ?? "" : EventValue.Gap);

    public void LogSyncEnd(
        SyncOperation operation, string dataTag, string data, int success, string? localData, int localOverrided)
    {
        // A download adds the local data and the override flag as "v4" and "v5", while other
        // operations end at "v3".
        EventValue[] local = operation == SyncOperation.Down ? [localData ?? "", localOverrided] : [];
        Report($"sync_{Lower(operation)}_end", [dataTag, data, success, .. local]);
    }

    public void LogTestDevice() =>
        Report("mark_test", ItemInfo, gameTrackData.TokenCoinInfo, 0, AppService.TodayOpenCount);

    public void LogCacheOverflow(int overflowCount) => Report("overflow", overflowCount);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// A null becomes an empty text instead of being dropped, so the values after it keep their
    /// numbers.
    /// </summary>
    private static EventValue[] OrEmpty(params string?[] texts) => [.. texts.Select(text => (EventValue)(text ?? ""))];
}
