namespace Tamberlo.Device;

/// <summary>The stored part of the device's identity. An id is empty until it is first asked for.</summary>
public sealed class DeviceInfo
{
    public string DeviceId = "";
    public string GoogleAdId = "";
    public bool IsTestDevice;
}
