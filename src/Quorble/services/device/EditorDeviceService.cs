using Tamberlo.Utils;

namespace Tamberlo.Device;

/// <summary>The identity of anything that is not a phone. It always counts as a test device.</summary>
public sealed class EditorDeviceService() : DeviceServiceBase("Editor")
{
    public override int DeviceType => 0;

    public override int ElapsedRealtime => TimeUtils.GetUtcDtSec();

    public override bool IsTestDevice => true;

    public override void SetDeviceTest() => DeviceUtils.deviceInfo.IsTestDevice = true;

    protected override string MakeDeviceId() => HexOrRandomId(Plugins.Info.GetAndroidID());
}
