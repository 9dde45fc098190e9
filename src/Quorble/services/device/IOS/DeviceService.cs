using Tamberlo.Utils;

namespace Tamberlo.Device.IOS;

/// <summary>The identity of an iOS device, as far as it can be told without native calls.</summary>
public sealed class DeviceService() : DeviceServiceBase("iOS")
{
    public override int DeviceType => IsModel("iPad") ? 2 : 1;

    public override int DeviceModelClass => IsModel("iPod") ? 4 : DeviceType;

    protected override string MakeDeviceId() => iOSUtils.GetDeviceId();

    private bool IsModel(string family) => DeviceModel.StartsWith(family, StringComparison.Ordinal);
}
