namespace Tamberlo.Common;

/// <summary>Who and what the device is, as the services package sees it.</summary>
public interface IDeviceService
{
    /// <summary>The persistent device id.</summary>
    string DeviceId { get; }

    /// <summary>The platform's advertising id, unfiltered.</summary>
    string DeviceUuid { get; }

    /// <summary>The persistent advertising-style id.</summary>
    string GoogleAdId { get; }

    /// <summary>1 for a phone, 2 for a tablet.</summary>
    int DeviceType { get; }

    string CountryCode { get; }

    /// <summary>Seconds since the device started.</summary>
    int ElapsedRealtime { get; }

    bool IsTestDevice { get; }

    void SetDeviceTest();

    string DeviceModel { get; }

    int DeviceModelClass { get; }

    /// <summary>The device model, a blank and the operating system.</summary>
    string OSVersion { get; }

    /// <summary>Seconds since the app was first installed.</summary>
    int TimeToFirstInstall { get; }

    /// <summary>Seconds since the app was last updated.</summary>
    int TimeToLastUpdate { get; }
}
