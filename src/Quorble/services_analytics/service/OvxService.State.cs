using Tamberlo.Utils;

namespace Tamberlo.Analytics.Ovx;

// What survives a restart. It changes in memory, and is saved at each close and once a minute.
public sealed partial class OvxService
{
    private string prstDataPath = "ka_ovx_prst";
    private PersistentData prstentData = new();

    private static bool IsOfToday(EventStatItem counter) =>
        TimeUtils.DiffDays(Clock.Now, TimeUtils.SecToDateTime(counter.dlyUtcTime)) == 0;

    private void ReadPersistentData()
    {
        var stored = RecordFile.Read<PersistentData>(prstDataPath, "read ovx persistent data error: {0}");
        prstentData = stored is { statItems: not null } ? stored : new PersistentData();
        Debugger.LogFormat(logTag, "read ovx persistent data(evtNumber={0}).", prstentData.evtNumber);
    }

    private void WritePersistentData()
    {
        if (RecordFile.Write(prstDataPath, prstentData))
            Debugger.LogFormat(logTag, "write ovx persistent data(evtNumber={0}).", prstentData.evtNumber);
    }

    private void WriteOvxData()
    {
        WritePersistentData();
        OvxDataUploader.SaveCachedEvents();
    }

    private int IncEventTotalCount() => ++prstentData.evtNumber;

    /// <summary>Counts one occurrence, in all and for the local day, and answers the total.</summary>
    private int IncEventCount(string name)
    {
        if (prstentData.statItems.GetValueOrDefault(name) is not { } counter)
            prstentData.statItems[name] = counter = new EventStatItem();

        if (!IsOfToday(counter))
        {
            counter.todayCount = 0;
            counter.dlyUtcTime = TimeUtils.DateTimeToSec(Clock.Now);
        }

        counter.todayCount++;
        return ++counter.totalCount;
    }

    private int GetEventCount(string name) => prstentData.statItems.GetValueOrDefault(name)?.totalCount ?? 0;

    private int GetTodayEventCount(string name) =>
        prstentData.statItems.GetValueOrDefault(name) is { } counter && IsOfToday(counter) ? counter.todayCount : 0;

    internal sealed class PersistentData
    {
        /// <summary>The number of the last record made.</summary>
        public int evtNumber;

        public Dictionary<string, EventStatItem> statItems = [];

        /// <summary>1 once the device was marked as a developer's.</summary>
        public int isTestClient;

        /// <summary>The last level milestone that was passed on.</summary>
        public int lastReportFBLevel;
    }

    internal sealed class EventStatItem
    {
        public int totalCount;
        public int todayCount;

        /// <summary>The local clock's reading at the day's first count, as seconds since 1970.</summary>
        public int dlyUtcTime;
    }
}
