// INCOMPLETE
namespace SDKHandlers;

public static class ApplovinMaxSDKHandler
{
    public static IAdAdapter? Instance => null;
    /// <summary>
    /// Answers false before it returns; a null answer would throw.
    /// </summary>
    public static void Init(Action<bool> answer) => answer(false);
}
