namespace Quorble.Ports;

/// <summary>Takes the mediation service's events, which may come on any thread.</summary>
public interface IAdObserver
{
    void OnSdkInitialized();

    void OnAdLoadedEvent(string unitId, AdDetails? adInfo);

    void OnAdLoadFailedEvent(string unitId, AdError? errorInfo);

    void OnAdDisplayedEvent(string unitId, AdDetails? adInfo);

    void OnAdDisplayFailedEvent(string unitId, AdError? errorInfo, AdDetails? adInfo);

    void OnAdClickedEvent(string unitId, AdDetails? adInfo);

    void OnAdRevenuePaidEvent(string unitId, AdDetails? adInfo);

    /// <summary>The player has earned a rewarded ad's reward. This can come after the ad was hidden.</summary>
    void OnAdReceivedRewardEvent(string unitId, AdPrize? reward, AdDetails? adInfo);

    void OnAdHiddenEvent(string unitId, AdDetails? adInfo);
}
