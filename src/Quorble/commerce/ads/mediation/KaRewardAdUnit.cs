using System.Collections;

namespace SDKHandlers.ApplovinMaxSDK;

/// <summary>
/// A unit of rewarded ads. After its ad is hidden it waits a while for the reward notice, then answers.
/// </summary>
public sealed class KaRewardAdUnit(AdUnitConfig row) : KaFullScreenAdUnit(row, AdFormat.Rewarded)
{
    private const int ShortestRewardWaitSeconds = 15;

    public override void OnAdReceivedRewardEvent(AdPrize? reward, AdDetails? adInfo) =>
        Post("OnAdReceivedRewardEvent", () =>
            callBackParam.RewardEarnSuccess = callBackParam.RewardEarnActionCalled = true);

    public override void OnAdHiddenEvent(AdDetails? adInfo) => Post("OnAdHiddenEvent", () =>
    {
        callBackParam.ShowSuccess = true;
        KaTaskUtils.TaskStartRoutine(AwaitReward());
    });

    private IEnumerator AwaitReward()
    {
        var limit = Math.Max(ShortestRewardWaitSeconds, AdUnitConfig.MaxFetchingRewardSeconds);
        for (var waited = 0; waited < limit && !callBackParam.RewardEarnActionCalled; waited++)
            yield return KaTaskUtils.GetWaitForSeconds(1);
        ResultCallBack();
        Reset();
    }
}
