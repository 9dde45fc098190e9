/*
 * Checks the crash reporter's dependencies, starts it in the callback and tags its reports after a
 * delay. If the dependencies are not available, the callback logs the status and neither starts
 * nor tags anything.
 */
using System.Globalization;
using Tamberlo.Device;
using Tamberlo.Utils;

namespace Tamberlo.FireBase;

/// <summary>The services package's way to start crash reporting and tag the reports with the device id.</summary>
public static class FireBaseService
{
    private const int TagDelaySeconds = 3;

    public static void InitFireBase() => Plugins.CrashReports.CheckAndFixDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Plugins.CrashReports.Start();
        Plugins.CrashReports.LogLevel = SdkLogLevel.Debug;
        TaskUtils.WaitForSeconds(TagDelaySeconds, TagReports, 1);
    });

    private static void TagReports()
    {
        // Read only after the delay; an empty id leaves the reports without a user.
        var deviceId = DeviceFactory.DeviceService.DeviceId;
        if (string.IsNullOrEmpty(deviceId))
            return;

        Plugins.CrashReports.SetUserId(deviceId);
        Plugins.CrashReports.SetCustomKey(deviceId, TimeUtils.GetUtcDtSec().ToString(CultureInfo.InvariantCulture));
        Log.Info("SetUserId:" + deviceId);
    }
}
