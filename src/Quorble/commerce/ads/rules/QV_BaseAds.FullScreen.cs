/*
 * Keeps the state of one rewarded ad and one interstitial from request to end, for providers to
 * build on. The Show methods here store the tag, set the showing flag and cover the game. The
 * provider reports through the On methods, of which OnRewardAdComplete and OnInterstitialClosed
 * clear the flag, ask for the next ad and uncover the game. The methods that load or request ads
 * are empty here, so a provider that has to fetch its own overrides them.
 */
using System.Collections;

namespace Lumacore.Private;

// Rewarded ads and interstitials.
public partial class QV_BaseAds
{
    public const string EVENT_REWARD_AD_LOADED = "reward_ad_loaded";

    private const string ADTYPE_INTERSTITIAL = QV_AdsUtils.InterstitialType;
    private const float SecondsBeforeAnyKeyCloses = 3;

    protected string? rewardAdTag;

    private int anyKeyActionId;
    private bool isRewardAdShowing;
    private Action<int>? rewardShowCallback;
    private bool isInterstitialShowing;
    /// <summary>
    /// True from the provider's open report until the close, whereas isInterstitialShowing starts
    /// with the request.
    /// </summary>
    private bool isInterstitialAlreadyShown;
    private string? intersititialTag = "";

    public virtual void LoadRewardAds()
    {
    }

    public virtual bool IsRewardAdLoaded() => false;

    public virtual bool IsRewardAdShowing() => isRewardAdShowing;

    public virtual void ShowRewardAd(Action<int>? callback, string? adTag)
    {
        (rewardShowCallback, rewardAdTag, isRewardAdShowing) = (callback, adTag, true);
        CoverGame("ad_rv");
    }

    public void OnRewardAdLoaded()
    {
        // Subscribers hear of the ad only when this provider's letter is in the configured order;
        // an empty order dispatches nothing.
        if (QV_AdsMgr.GetRewardAdSort().Contains(adProviderShort, StringComparison.Ordinal))
            QV_EventDispatcher.Instance.Dispatch(EVENT_REWARD_AD_LOADED);
    }

    public void OnRewardAdOpened() => QV_AdsUtils.RecordReardVideoAdShowed(adProvider, rewardAdTag);

    public void OnRewardAdClick() => QV_AdsUtils.RecordReardVideoAdClicked(adProvider, rewardAdTag);

    /// <summary>Ends a rewarded ad. The backend's parameters say what it pays, not the provider's own reward.</summary>
    public virtual void OnRewardAdComplete(int ret, AdsReward? adsReward)
    {
        QV_AdsUtils.Trace($"OnRewardAdComplete: {ret}");
        var isEarned = ret == QV_AdsUtils.REWARD_AD_SHOW_SUCCESS;
        // An empty reward_var pays no item, yet the callback below still gets the success code.
        if (isEarned && QV_Data.GetString(QV_Const.CATEG_APP_PARAMS, "reward_var") is { Length: > 0 } itemId)
        {
            var count = QV_Data.GetInt(QV_Const.CATEG_APP_PARAMS, ParamsUtils.RV_REWARD);
            QV_ItemMgr.ReceiveItem(itemId, count, null, QV_ItemMgr.GET_ITEM_REWARD_AD, null);
        }

        LoadRewardAds();
        QV_AdsUtils.SkipInterstitial(QV_AdsUtils.BreatherSeconds);

        // The callback is copied and the state cleared before it runs, so it finds the showing
        // flag already false, and a second completion does not call it again.
        var callback = rewardShowCallback;
        (isRewardAdShowing, rewardShowCallback) = (false, null);
        callback?.Invoke(ret);

        QV_AdsUtils.RecordReardVideoClosed(adProvider, rewardAdTag, isEarned);
        UncoverGame();
    }

    public virtual void RequestInterstitial()
    {
    }

    public virtual bool IsInterstitialShowing() => isInterstitialShowing;

    public virtual bool ShowInterstitial(string? adTag)
    {
        (intersititialTag, isInterstitialShowing) = (adTag, true);
        CoverGame("ad_s");
        // Nothing has been shown at this level, and QV_AdsMgr.ShowInterstitial records false as a
        // failure. A provider that does show an ad has to override this and answer true.
        return false;
    }

    public void OnInterstitialOpened()
    {
        isInterstitialAlreadyShown = true;
        QV_Helper.instance.StartRoutine(AddAnyKeyCloseInterstitialAutomatic(SecondsBeforeAnyKeyCloses));
        QV_AdsUtils.RecordScreenAdShowed(adProvider, intersititialTag);
        QV_AdsUtils.Trace($"{adProvider} OnInterstitialOpened event received");
    }

    public void OnInterstitialLeftApplication()
    {
        QV_AdsUtils.RecordScreenAdClicked(adProvider, intersititialTag);
        QV_AdsUtils.Trace($"{adProvider} OnInterstitialLeftApplication event received");
    }

    /// <summary>Input that reaches the game proves that the ad has gone, even if the provider never says so.</summary>
    public IEnumerator AddAnyKeyCloseInterstitialAutomatic(float waitForTime)
    {
        yield return Wait.RealSeconds(waitForTime);
        // The ad may have closed during the wait, and a handler added now would have missed the
        // close that removes it.
        if (isInterstitialAlreadyShown)
            anyKeyActionId = QV_Helper.AddOnAnyKey(CloseInterstitialAutomatic);
    }

    public virtual void CloseInterstitialAutomatic()
    {
        if (!isInterstitialAlreadyShown)
            return;

        QV_Ovx.TrackeventAdDebug("close_inter_auto", adProvider, intersititialTag);
        QV_AdsUtils.Trace($"CloseInterstitialAutomatic {adProvider} {intersititialTag}");
        // A null error makes this an ordinary close, so the close event is dispatched too.
        OnInterstitialClosed(null);
    }

    /// <summary>Ends an attempt, shown or not. The interval until the next interstitial counts from here.</summary>
    public virtual void OnInterstitialClosed(string? error)
    {
        QV_AdsUtils.Trace($"{adProvider} OnInterstitialClosed event received");
        UncoverGame();
        QV_Helper.RemoveOnAnyKey(anyKeyActionId);
        // IsTooSoon reads this time, so an attempt that failed also holds back the next
        // interstitial for the whole interval.
        QV_Data.SetInt(
            QV_Const.CATEG_SYS, QV_AdsUtils.LastAdTimeKey(ADTYPE_INTERSTITIAL), QV_Utils.GetUtcDtSec(), saveNow: true);
        RequestInterstitial();
        (isInterstitialShowing, isInterstitialAlreadyShown) = (false, false);
        // The flags are cleared before this, so a subscriber sees the interstitial as over. An
        // attempt that ends with an error dispatches nothing.
        if (string.IsNullOrEmpty(error))
            QV_EventDispatcher.Instance.Dispatch(QV_AdsUtils.EVENT_AD_INTERSTITIAL_CLOSE, intersititialTag);
    }

    private static void CoverGame(string closeTag)
    {
        QV_Ovx.TrackeventSetCloseTag(closeTag);
        QV_Helper.SetCheckViewVisible(true);
    }

    private static void UncoverGame()
    {
        QV_Ovx.TrackeventClearCloseTag();
        QV_Helper.SetCheckViewVisible(false);
    }
}
