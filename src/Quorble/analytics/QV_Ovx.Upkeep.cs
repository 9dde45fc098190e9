/*
 * Records events about the running of the app: privacy choices, test devices, debug notes, dropped
 * records, data sync and the source of the install. Most operations only pass their arguments to
 * Record, but TrackeventAdjust also checks and changes the state. The uploader calls
 * TrackeventOverflow while it is taking a record, so that call enters the uploader again. This
 * ends because the queue is cut first: 351 records become 300, and the overflow event makes 301.
 */
using Tamberlo.Common;

public static partial class QV_Ovx
{
    /// <summary>
    /// The privacy state is sent as its enum number, so renumbering the enum would change what the
    /// event says.
    /// </summary>
    public static void TrackeventPrvUserPrivacySet(PrivacyState privacyState, int privacyLevel, int forceAgree) =>
        Record("privacy", (int)privacyState, privacyLevel, forceAgree);

    /// <summary>Tells the collector that this is a developer's device.</summary>
    public static void TrackeventMarkTestDevice() =>
        Record("mark_test", GetItems(), GetCoins(), 0, IntOf("open_count_today"));

    public static void TrackeventGameDebug(string? debugType, string? debugContent) =>
        Record("game_debug", debugType, LongText(debugContent));

    /// <summary>Reports how many records the uploader dropped from its full queue.</summary>
    public static void TrackeventOverflow(int overflowCount) => Record("overflow", overflowCount);

    public static void TrackeventSyncUpBegin(string? syncTag, string? syncData) =>
        Record("sync_up_begin", syncTag, syncData);

    public static void TrackeventSyncUpEnd(string? syncTag, string? syncData, int success) =>
        Record("sync_up_end", syncTag, syncData, success);

    public static void TrackeventSyncDownBegin(string? syncTag) => Record("sync_down_begin", syncTag);

    public static void TrackeventSyncDownEnd(
        string? syncTag, string? syncData, int success, string? localData, int overrideData) =>
        Record("sync_down_end", syncTag, syncData, success, localData, overrideData);

    /// <summary>Records where the install came from, unless that is what was last recorded.</summary>
    public static void TrackeventAdjust(
        string? eventFrom,
        string? adid,
        string? networkAndCreative,
        string? adgroup,
        string? campaign,
        string? clickLabel,
        string? trackerName,
        string? trackerToken)
    {
        // Before loading, the source would be stored while its event was dropped, and a repeat
        // would then be skipped. The Has check lets a first null source through, which would
        // otherwise equal the "" of a missing key.
        if (!stateLoaded || (paramsJson.Has("adjust_type") && TextOf("adjust_type") == (eventFrom ?? "")))
            return;

        // Stored before the record is made, so GetBaseParams already gives the new source as "sc".
        Put("adjust_type", eventFrom);
        Record("adjust", eventFrom, adid, networkAndCreative, adgroup, campaign, clickLabel, trackerName, trackerToken);
    }
}
