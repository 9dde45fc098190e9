/*
 * Receives the mediation service's callbacks and hands them to the ad units, which move their own
 * state changes to the main thread. DoInit registers this object as the observer, and
 * OnSdkInitialized then answers the caller that waits for the start. Later events find their unit
 * by id in the shared dictionary; one whose id has no unit yet is dropped.
 */
namespace SDKHandlers;

// The service's events, each routed to the unit that it names.
public sealed partial class ApplovinMaxSDKHandler : IAdObserver
{
    public void OnSdkInitialized()
    {
        Log.Info(" MaxSdkCallbacks.OnSdkInitializedEvent ");
        // Taken and cleared in one step, so a repeated notice neither answers twice nor starts a
        // second timer.
        if (Interlocked.Exchange(ref initCallback, null) is not { } callback)
            return;

        callback(true);
        // Started only here, so the timer requests no load before the service is up.
        KaTaskUtils.WaitForSeconds(1, AutoLoadTimer, iterations: -1);
    }

    public void OnAdLoadedEvent(string unitId, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdLoadedEvent(adInfo);

    public void OnAdLoadFailedEvent(string unitId, AdError? errorInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdLoadFailedEvent(errorInfo);

    public void OnAdDisplayedEvent(string unitId, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdDisplayedEvent(adInfo);

    public void OnAdDisplayFailedEvent(string unitId, AdError? errorInfo, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdDisplayFailedEvent(errorInfo, adInfo);

    public void OnAdClickedEvent(string unitId, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdClickedEvent(adInfo);

    public void OnAdRevenuePaidEvent(string unitId, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdRevenuePaidEvent(adInfo);

    public void OnAdReceivedRewardEvent(string unitId, AdPrize? reward, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdReceivedRewardEvent(reward, adInfo);

    public void OnAdHiddenEvent(string unitId, AdDetails? adInfo) =>
        GetAdUnitByNetworkID(unitId)?.OnAdHiddenEvent(adInfo);
}
