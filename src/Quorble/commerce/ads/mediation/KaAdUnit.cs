using System.Text.RegularExpressions;

namespace SDKHandlers.ApplovinMaxSDK;

/// <summary>
/// One unit of the mediation service: idle, loading, loaded or playing. The service's events may come on any thread, so
/// each posts its work to the main thread, where all of the state is kept.
/// </summary>
public abstract class KaAdUnit(AdUnitConfig row)
{
    private const int ShortestLoadLimitSeconds = 300;
    private const int LongestBackOffExponent = 6;

    /// <summary>An ad is on the screen, or its reward notice is awaited; for a banner, an ad has been loaded.</summary>
    protected bool isPlaying;

    /// <summary>The result of the current or the next show, as far as it is known.</summary>
    protected AdResultActionParam callBackParam = new();

    private long AdLoadBeginTimeStamp;
    private bool isLoading;
    private bool isLoaded;
    private int continuousLoadingErrors;
    private Action<AdResultActionParam>? resultCallBackAction;
    private string? currentNetwork;

    public AdUnitConfig AdUnitConfig { get; } = row;

    protected string UnitId { get; } = row.GetUnitNetWorkID() ?? "";

    // A unit that is marked as loaded can have lost its ad since.
    private bool HoldsAd => isLoaded && !AdUnitIsEmpty() && AdUnitIsLoaded();

    /// <summary>A network's display name; the name as reported, when no row matches it.</summary>
    public static string GetMediationType(string name) => AdNetworkConfig.All()
        .Find(network => network.ClassNameRegex is { } pattern && Regex.IsMatch(name, pattern, RegexOptions.IgnoreCase))
        ?.Network ?? name;

    public string? AdUnitGetMediationAdapterClassName() => currentNetwork;

    /// <summary>Starts a load if one is needed and due, and answers whether it did.</summary>
    /// <param name="notCardLoadInterval">Does not wait out the back-off after failed loads.</param>
    public bool Load(bool notCardLoadInterval)
    {
        if (isPlaying || HoldsAd)
            return false;

        var now = KaTimeUtils.GetDateTimeUtcNowSec();
        var elapsed = now - AdLoadBeginTimeStamp;
        if (isLoading)
        {
            var limit = Math.Max(AdUnitConfig.MaxLoadingSeconds, ShortestLoadLimitSeconds);
            if (elapsed < limit)
                return false;
            LogInfo($"loading too long [{elapsed}]>[{limit}] so Reload");
        }

        var backOff = 1 << Math.Min(LongestBackOffExponent, continuousLoadingErrors);
        if (!notCardLoadInterval && continuousLoadingErrors > 0 && elapsed < backOff)
            return false;

        Reset();
        (isLoading, AdLoadBeginTimeStamp) = (true, now);
        KaTaskUtils.ExecuteInMainThread(() =>
        {
            AdUnitCreate();
            AdUnitLoad();
        });
        return true;
    }

    public bool IsReady()
    {
        var isReady = HoldsAd;
        LogInfo(isReady ? "IsReady true" : "IsReady false");
        return isReady;
    }

    /// <summary>Shows the ad, or answers at once that it cannot. The result comes exactly once.</summary>
    public virtual void Show(Action<AdResultActionParam>? willShowCallBack, Action<AdResultActionParam>? resultCallBack)
    {
        if (isPlaying)
        {
            LogInfo("ShowAd false AlreadyShow");
            resultCallBack?.Invoke(new());
        }
        else if (IsReady())
        {
            LogInfo("ShowAd");
            isPlaying = true;

            // Never null: only the local ad's result names no network.
            callBackParam.Network = GetMediationType(currentNetwork ?? "");
            callBackParam.WillShowSuccess = true;
            willShowCallBack?.Invoke(callBackParam);
            resultCallBackAction = resultCallBack;
            AdUnitShow();
        }
        else
        {
            LogInfo("ShowAd false NotReady");
            callBackParam.WillShowSuccess = false;
            resultCallBack?.Invoke(callBackParam);
            Load(notCardLoadInterval: false);
        }
    }

    public virtual void ShowBanner() => LogInfo("ShowBanner");

    public virtual void HideBanner() => LogInfo("HideBanner");

    /// <summary>Back to idle. A result that is still owed is dropped; the count of failed loads stays.</summary>
    public void Reset()
    {
        isPlaying = isLoading = isLoaded = false;
        (resultCallBackAction, callBackParam) = (null, new());
        LogInfo("Reset");
        if (!AdUnitIsEmpty())
            AdUnitDestroy();
    }

    public virtual void OnAdLoadedEvent(AdDetails? adInfo) => Post("OnAdLoaded", () =>
    {
        currentNetwork = adInfo?.NetworkName;
        MarkLoaded();
    });

    public virtual void OnAdLoadFailedEvent(AdError? errorInfo) =>
        Post($"OnAdLoadFailedEvent [{errorInfo?.Message}]", () =>
        {
            Reset();
            continuousLoadingErrors++;
        });

    public virtual void OnAdDisplayedEvent(AdDetails? adInfo) => Post("OnAdDisplayedEvent", null);

    public virtual void OnAdHiddenEvent(AdDetails? adInfo) => Post("OnAdHiddenEvent", EndShow);

    public virtual void OnAdDisplayFailedEvent(AdError? errorInfo, AdDetails? adInfo) =>
        Post($"OnAdDisplayFailedEvent [{errorInfo?.Message}]", EndShow);

    public virtual void OnAdRevenuePaidEvent(AdDetails? adInfo)
    {
    }

    public virtual void OnAdClickedEvent(AdDetails? adInfo)
    {
    }

    public virtual void OnAdReceivedRewardEvent(AdPrize? reward, AdDetails? adInfo)
    {
    }

    protected abstract bool AdUnitIsEmpty();

    protected abstract void AdUnitDestroy();

    protected abstract void AdUnitCreate();

    protected abstract void AdUnitLoad();

    protected abstract void AdUnitShow();

    protected abstract bool AdUnitIsLoaded();

    protected void LogInfo(string info) =>
        ApplovinMaxSDKHandler.LogInfo($"{AdUnitConfig.AdType} [{AdUnitConfig.Key}] {info}");

    /// <summary>Logs an event of the service and deals with it, both on the main thread.</summary>
    protected void Post(string eventName, Action? work) => KaTaskUtils.ExecuteInMainThread(() =>
    {
        LogInfo(eventName);
        work?.Invoke();
    });

    protected void MarkLoaded() => (isLoading, isLoaded, continuousLoadingErrors) = (false, true, 0);

    protected void ResultCallBack()
    {
        KaTaskUtils.SafeInvoke(resultCallBackAction, callBackParam);
        resultCallBackAction = null;
    }

    private void EndShow()
    {
        isPlaying = false;
        callBackParam.ShowSuccess = false;
        ResultCallBack();
        Reset();
    }
}
