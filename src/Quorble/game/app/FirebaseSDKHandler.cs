/*
 * Asks the crash reporter whether its dependencies are available, starts it only then, and hands
 * the outcome to the callback. MyApp calls SetDid after a successful start, so that reports carry
 * the device id.
 */
namespace SDKHandlers;

/// <summary>Starts crash reporting, where the device can run it, and tells it who the user is.</summary>
public sealed class FirebaseSDKHandler : SingletonNeedInit<FirebaseSDKHandler>
{
    public static void SetDid(string did)
    {
        Plugins.CrashReports.SetUserId(did);
        Plugins.CrashReports.SetCustomKey("did", did);
        Plugins.CrashReports.SetCustomKey("IsTest", KaAppBaseInfo.IsTest.ToString());
    }

    protected override void DoInit(Action<bool> callbackResult) =>
        Plugins.CrashReports.CheckAndFixDependencies(status => callbackResult(TryStart(status)));

    private static bool TryStart(DependencyStatus status)
    {
        // Any other status is logged and returned as false, not thrown.
        var available = status == DependencyStatus.Available;
        if (available)
            Plugins.CrashReports.Start();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        return available;
    }
}
