using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Device;
using Tamberlo.Utils;

namespace Tamberlo.Analytics;

/// <summary>Holds the package's analytics service. The game starts none: callers skip their reports then.</summary>
public static class GameAnalytics
{
    private static bool isInitCalled;

    public static ITrackService? TrackService { get; set; }

    /// <summary>Installs and starts a service, once, and reports a consent answer that is still waiting.</summary>
    public static void Init(ITrackService currentService, IGameTrackData gameTrackData)
    {
        if (isInitCalled)
        {
            Debugger.LogDWarning(
                "GameAnalytics has already been called.  You only need to call this once and only once.");
            return;
        }

        isInitCalled = true;
        var deviceService = DeviceFactory.DeviceService;
        TrackService = currentService;
        currentService.Init(deviceService, gameTrackData);

        if (AppService.GetPrivacyOpen() == 0)
            return;

        currentService.LogPrvUserPrivacySet(
            AppService.GetPrivacyState(), (int)AppService.GetPrivacyLevel(), AppService.GetForceAgree() ? 1 : 0);
        AppService.SetPrivacyOpen(0);
    }
}
