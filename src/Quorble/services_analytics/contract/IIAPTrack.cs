namespace Tamberlo.Common;

/// <summary>Reports of store purchases. The item information may hold the product's "price".</summary>
public interface IIAPTrack
{
    void LogIAPUpdate();

    void LogIAPBegin(
        string itemKey, IReadOnlyDictionary<string, string> itemInfo, IAPMethod iapMethod, string? developerPayload);

    /// <summary>The result is 1 for a success.</summary>
    void LogIAPEnd(
        string itemKey,
        IReadOnlyDictionary<string, string> itemInfo,
        int iapResult,
        IAPMethod iapMethod,
        string iapDetail,
        string? failReason,
        string? developerPayload);

    void LogIAPRestoreBegin();
    void LogIAPRestoreEnd(bool success, string? failReason);
    void LogIAPRestoreDone(string iapKey, bool isAuto, bool isConsumable, string iapDetail);
}
