using Tamberlo.Analytics.Adjust;
using Tamberlo.Analytics.Facebook;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Analytics.Ovx;

/// <summary>
/// The package's own analytics service: it turns reports into signed records for <see cref="OvxDataUploader"/> and
/// passes milestones on to the attribution and social trackers. Start it through <see cref="GameAnalytics"/>.
/// </summary>
public sealed partial class OvxService : ITrackService, IAppTrack, IIAPTrack, IAdsTrack
{
    internal const string logTag = "ovx";
    private const int version = 312;
    private const int HandlerOrder = 10;
    private const int SaveIntervalSeconds = 60;

    private IDeviceService deviceService = null!;
    private IGameTrackData gameTrackData = null!;

    /// <summary>True from the first step of <see cref="Init"/> on.</summary>
    public static bool inited { get; private set; }

    /// <summary>Whether the platform's tracking-permission prompt was shown.</summary>
    public static bool ShowATTrack { get; set; }

    /// <summary>Whether the player agreed in that prompt.</summary>
    public static bool UserAgreeGetId { get; set; }

    public bool Enabled { get; set; } = true;

    public bool PostEnabled { get; set; } = true;

    public void Init(IDeviceService deviceService, IGameTrackData gameTrackData)
    {
        inited = true;
        this.deviceService = deviceService;
        this.gameTrackData = gameTrackData;
        prstDataPath = FileIO.PrivatePath(prstDataPath);
        ReadPersistentData();
        OvxDataUploader.Init(AppService.AppId, AppService.DistChannelsId);
        OvxAdjustService.InitAdjust();
        Log("OvxService Init");
        BindAppEvents();

        FacebookTrack = new TrackToFB();
        FacebookTrack.LogActivate();
        AdjustTrack = OvxAdjustService.OvxAdjust;
        TimeUtils.WaitForSecondsRealtime(SaveIntervalSeconds, WriteOvxData, 0);
    }

    private static void Log(string message) => Debugger.Log(logTag, message);

    private void BindAppEvents()
    {
        if (AppService.IsNewInstall)
            LogAppInstall(AppService.InstallByUpdate ? 1 : 0);
        LogAppOpen(0);

        // After the app service's own handlers, so that the records see the session already closed or reopened.
        AppHelper.AddFIFOOnSystem("ovx", OnSystem, HandlerOrder);
        AppHelper.AddOnDayChanged("ovx", _ => OnDayChanged(), HandlerOrder);
        AppHelper.AddOnRepeatedPause(WriteOvxData);
    }

    private void OnSystem(bool isPause)
    {
        if (isPause)
            LogAppClose();
        else
            LogAppOpen(1);
    }

    private void OnDayChanged()
    {
        var closeTag = AppService.LastCloseTag;
        AppService.LastCloseTag = "day_change";
        LogAppClose();
        LogAppOpen(1);
        AppService.LastCloseTag = closeTag;
    }
}
