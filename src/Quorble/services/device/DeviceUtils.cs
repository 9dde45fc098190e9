using Tamberlo.Utils;

namespace Tamberlo.Device;

/// <summary>Holds the device record, which is loaded at first use.</summary>
public static class DeviceUtils
{
    public const string deviceInfoFile = "ka_device_info";

    public static DeviceInfo deviceInfo => field ??= FileIO.ReadRecord<DeviceInfo>(deviceInfoFile) ?? new DeviceInfo();

    public static void SaveDeviceInfo() => FileIO.WriteRecord(deviceInfoFile, deviceInfo);
}
