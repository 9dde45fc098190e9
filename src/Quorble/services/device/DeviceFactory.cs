using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Device;

/// <summary>Chooses the run's <see cref="IDeviceService"/> by platform.</summary>
public static class DeviceFactory
{
    public static IDeviceService DeviceService => field ??= Choose();

    private static IDeviceService Choose() => VantorPlatform.CurrentPlatform switch
    {
        _ when Host.Platform == Platform.Editor => new EditorDeviceService(),
        VantorPlatform.KaVantorPlatform.Android => new Android.DeviceService(),
        VantorPlatform.KaVantorPlatform.IOS => new IOS.DeviceService(),
        _ => new EditorDeviceService(),
    };
}
