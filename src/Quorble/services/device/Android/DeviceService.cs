using Tamberlo.Utils;

namespace Tamberlo.Device.Android;

/// <summary>The identity of an Android device, from the native info plug-in.</summary>
public sealed class DeviceService() : DeviceServiceBase("Android")
{
    private string deviceUuid = "";
    private string countryCode = "";
    private int firstInstallTime;
    private int lastUpdateTime;

    // The platform may learn these two late, so it is asked until it answers.
    public override string DeviceUuid =>
        deviceUuid == "" ? deviceUuid = AndroidUtils.GetGoogleAdvertiseID() : deviceUuid;

    public override string CountryCode => countryCode == "" ? countryCode = AndroidUtils.GetCountryCode() : countryCode;

    public override int DeviceType => QV_Utils.GetDeviceType();

    public override int ElapsedRealtime => AndroidUtils.GetElapsedRealtime();

    public override int TimeToFirstInstall => SecondsSince(ref firstInstallTime, AndroidUtils.GetFirstInstalltime);

    public override int TimeToLastUpdate => SecondsSince(ref lastUpdateTime, AndroidUtils.GetLastUpdatetime);

    protected override string MakeDeviceId() =>
        QV_Utils.HexId("", AndroidUtils.GetDeviceId())
        ?? QV_Utils.HexId("S", AndroidUtils.GetGoogleAdvertiseID())
        ?? CodingUtils.GenerateRandomId();

    private static int SecondsSince(ref int moment, Func<long> readMilliseconds)
    {
        if (moment == 0)
            moment = (int)(readMilliseconds() / 1000);
        return TimeUtils.GetUtcDtSec() - moment;
    }
}
