// INCOMPLETE
namespace Tamberlo.Device;

public static class DeviceUtils
{
    public static (string DeviceId, string GoogleAdId) deviceInfo => ("", "");
}
