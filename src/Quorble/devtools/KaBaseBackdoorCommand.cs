// INCOMPLETE
namespace SDKHandlers.ConsolixSDK;

/// <summary>
/// Has no commands itself; its behaviour is that of Singleton.
/// </summary>
public sealed class KaBaseBackdoorCommand : Singleton<KaBaseBackdoorCommand>;
