// INCOMPLETE
namespace SDKHandlers;

/// <summary>
/// Its commands do nothing and its initialization reports success at once, so callers run on
/// without a console.
/// </summary>
public sealed class ConsolixSDKHandler : SingletonNeedInit<ConsolixSDKHandler>
{
    public string Code = "";

    public void AddProtectedCommandHandler(object obj) { }
    public void UnlockIfTesting() { }
    public void ShowConsole() { }
    protected override void DoInit(Action<bool> callbackResult) => callbackResult(true);
}
