/// <summary>How the app and the device introduce themselves to the backend.</summary>
/// <param name="AppId">The build's "aid".</param>
/// <param name="Version">The build's "ver".</param>
/// <param name="DeviceId">The stored device id.</param>
/// <param name="StoreType">1 Apple, 2 Google, 3 Amazon.</param>
/// <param name="DeviceType">1 phone, 2 tablet.</param>
public sealed record ClientIdentity(string AppId, string Version, string DeviceId, int StoreType, int DeviceType);
