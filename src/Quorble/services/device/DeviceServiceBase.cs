using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Device;

/// <summary>What every platform's device service has in common, with empty answers for what only some know.</summary>
public abstract class DeviceServiceBase : IDeviceService
{
    protected DeviceServiceBase(string platformName) => Log.Info("[dev]:IDeviceService: " + platformName);

    public string DeviceId => Stored(ref DeviceUtils.deviceInfo.DeviceId, static device => device.MakeDeviceId());

    public virtual string DeviceUuid => "";

    public string GoogleAdId =>
        Stored(ref DeviceUtils.deviceInfo.GoogleAdId, static device => HexOrRandomId(device.DeviceUuid));

    public abstract int DeviceType { get; }

    public virtual string CountryCode => "";

    public virtual int ElapsedRealtime => 0;

    public virtual bool IsTestDevice => DeviceUtils.deviceInfo.IsTestDevice;

    public string DeviceModel => Host.DeviceModel;

    public virtual int DeviceModelClass => DeviceType;

    public string OSVersion => $"{Host.DeviceModel} {Host.OperatingSystem}";

    public virtual int TimeToFirstInstall => 0;

    public virtual int TimeToLastUpdate => 0;

    public virtual void SetDeviceTest()
    {
        if (DeviceUtils.deviceInfo.IsTestDevice)
            return;
        DeviceUtils.deviceInfo.IsTestDevice = true;
        DeviceUtils.SaveDeviceInfo();
    }

    protected static string HexOrRandomId(string candidate) =>
        CodingUtils.ReplaceNoneHex(candidate) is { Length: > 0 } digits ? digits : CodingUtils.GenerateRandomId();

    protected abstract string MakeDeviceId();

    private string Stored(ref string id, Func<DeviceServiceBase, string> make)
    {
        if (!string.IsNullOrEmpty(id))
            return id;

        id = make(this);
        DeviceUtils.SaveDeviceInfo();
        return id;
    }
}
