// INCOMPLETE
namespace SDKHandlers;

public static class VantorIAPSDKHandler
{
    /// <summary>
    /// Null even after Init has answered, so callers must check.
    /// </summary>
    public static IIapAdapter? Instance => null;
    public static void Init(Action<bool> answer) => answer(false);
}
