/*
 * Runs interstitials and rewarded ads as requests that share the Busy flag, and passes banner
 * calls straight to the adapter. An interstitial is shown at once or refused. A rewarded request
 * runs as a routine that polls the adapter, then ends through FinishRewardVideo, which reports the
 * ad, a cancellation, the local ad or the failure. Both kinds end in Finish, which answers the
 * caller and then clears Busy, so a new way out of a request must also pass through it.
 */
using System.Collections;

namespace KaBase.Ad;

/// <summary>
/// Shows ads through whichever adapter the ad slot holds, one full-screen request at a time. Every request is answered
/// exactly once; one that comes while another runs gets an empty record at once.
/// </summary>
public sealed class KaAdService : Singleton<KaAdService>
{
    public const string LocalAdTemplate = "LocalAdPlayer";

    private const string LOG_TAG = "KaAdService";

    /// <summary>
    /// In UTC seconds. FinishShown moves it for a network ad or a fallback local ad, even when no
    /// reward was earned; cancelled and failed requests leave it alone.
    /// </summary>
    public long lastRewardAdTimeStamp { get; set; }

    public long LastInterAdTimeStamp { get; set; }

    /// <summary>An interstitial or a rewarded request is running.</summary>
    public bool Busy { get; private set; }

    /// <summary>
    /// Looked up on each use, so a change of the slot's adapter reaches the next call.
    /// </summary>
    private static IAdAdapter Adapter => KaAdapters.Ad.Adapter;

    /// <summary>Shows an interstitial. The result is always empty: it only says that the request is over.</summary>
    public void ShowInterScreen(
        AdUnitConfigKey adKey,
        Action<AdResultActionParam>? willShowCallBack,
        Action<AdResultActionParam>? resultCallBack)
    {
        KaLog.Info(LOG_TAG, $"ShowInterScreen  adKey={adKey}");
        if (Busy || !Adapter.AdReady(adKey))
        {
            KaLog.Warning(LOG_TAG, Busy ? $"Ads Busy adKey{adKey}" : "adapter is null or not ready");
            // Answers directly and not through Finish, which would clear the Busy flag of the
            // request that is still running.
            resultCallBack?.Invoke(new());
            return;
        }

        Busy = true;
        Adapter.AdShow(adKey, willShowCallBack, _ =>
        {
            // Stamped whatever result the adapter reports, and before the caller is answered, so
            // resultCallBack already sees the new time.
            LastInterAdTimeStamp = KaTimeUtils.GetDateTimeUtcNowSec();
            Finish(resultCallBack, new());
        });
    }

    /// <summary>
    /// Waits a little for a rewarded ad and shows it, or else the placement's local ad, if it has one.
    /// </summary>
    public void ShowRewardVideo(
        AdUnitConfigKey adKey,
        Action<AdResultActionParam>? willShowCallBack,
        Action<AdResultActionParam>? resultCallBack,
        Func<bool>? isCanceled = null)
    {
        Log.Info($"ShowRewardVideo  adKey= {adKey}");
        // A null unit stands for both refusals, a running request and a key with no entry for this
        // integrator. Readiness is not checked here, because the routine waits for it.
        var unit = Busy ? null : AdUnitConfig.GetItem(adKey, Adapter.Integrator.ToString());
        if (unit is null)
        {
            Log.Warning(Busy ? $"Ads Busy adKey{adKey}" : $"AdUnit Not Found adKey={adKey}");
            resultCallBack?.Invoke(new());
            return;
        }

        Busy = true;
        Log.Info($"ShowRewardVideoMain  adKey={adKey}");
        KaTaskUtils.TaskStartRoutine(
            ShowRewardVideoMain(new RewardRequest(adKey, unit, willShowCallBack, resultCallBack, isCanceled)));
    }

    /// <summary>
    /// Plays the local ad, and answers whether the player sat through it. Without its row: false, at once.
    /// </summary>
    public void ShowRewardVideoLocal(
        AdLocalConfigKey adLocalConfigKey, Action<AdResultActionParam>? willShowCallBack, Action<bool>? onComplete)
    {
        // Neither checks nor sets Busy, and leaves lastRewardAdTimeStamp alone; as a fallback,
        // FinishRewardVideo's callback takes care of both.
        Log.Info($"ShowRewardVideoLocal  adLocalConfigKey={adLocalConfigKey}");
        if (AdLocalConfig.GetItem(adLocalConfigKey) is not { } ad)
        {
            onComplete?.Invoke(false);
            return;
        }

        KaTaskUtils.SafeInvoke(willShowCallBack, new() { WillShowSuccess = true, Network = "LocalAd" });
        Resources.LoadTemplate(LocalAdTemplate)!.Instantiate<LocalAdController>()
            .Init(onComplete, ad.Path, LinkFrom(ad.AdjustImpUrl), LinkFrom(ad.AdjustClickUrl), ad.MinPlayTime);
    }

    /// <summary>
    /// Speaks for the adapter alone: a false answer does not rule out the local ad, and a true one
    /// ignores Busy.
    /// </summary>
    public bool RewardVideoReady(AdUnitConfigKey adKey)
    {
        Log.Info($"RewardVideoReady  adKey={adKey}");
        return Adapter.AdReady(adKey);
    }

    public void ShowBanner(AdUnitConfigKey adKey)
    {
        Log.Info($"ShowBanner  adKey={adKey}");
        Adapter.AdShowBanner(adKey);
    }

    public void HideBanner(AdUnitConfigKey adKey)
    {
        Log.Info($"HideBanner  adKey={adKey}");
        Adapter.AdHideBanner(adKey);
    }

    public Rect GetBannerLayout(AdUnitConfigKey adKey)
    {
        Log.Info($"GetBannerLayout  adKey={adKey}");
        return Adapter.AdGetBannerLayout(adKey);
    }

    public KaAdPosition GetBannerPosition(AdUnitConfigKey adKey)
    {
        Log.Info($"GetBannerPosition  adKey={adKey}");
        return Adapter.AdGetBannerPosition(adKey);
    }

    private static string LinkFrom(string? template)
    {
        // The same id fills all three arguments, and a missing template counts as empty text.
        var uuid = KaAppBaseInfo.Uuid;
        return SafeFormat.Apply(template ?? "", uuid, uuid, uuid);
    }

    private IEnumerator ShowRewardVideoMain(RewardRequest request)
    {
        // Held for the whole wait, so that the ad is shown by the adapter that said it was ready.
        var adapter = Adapter;
        var lastPoll = Math.Max(1, request.Unit.MaxWaitingTime);
        for (var poll = 0; poll <= lastPoll; poll++)
        {
            // Asked before readiness on each poll, so a cancelled request does not start an ad
            // that has just become ready.
            if (request.IsCanceled?.Invoke() == true)
            {
                FinishCanceled(request);
                yield break;
            }

            if (adapter.AdReady(request.Key))
            {
                adapter.AdShow(request.Key, request.WillShow, result => FinishRewardVideo(request, result));
                yield break;
            }

            // With a MaxWaitingTime of 5 there are six polls, 0 to 5, and four waits of a second,
            // after polls 0 to 3. With 1 or less there are two polls and no wait.
            if (poll < lastPoll - 1)
                yield return KaTaskUtils.GetWaitForSeconds(1);
        }

        FinishRewardVideo(request, new());
    }

    private void FinishRewardVideo(RewardRequest request, AdResultActionParam result)
    {
        var fallback = request.Unit.FinalAdLocalKey;
        if (result.WillShowSuccess)
        {
            Log.Info("RewardVideo show success");
            FinishShown(request, result);
        }
        else if (request.IsCanceled?.Invoke() == true)
        {
            FinishCanceled(request);
        }
        else if (fallback != AdLocalConfigKey.None && AdLocalConfig.GetItem(fallback) is not null)
        {
            // The row was checked above because ShowRewardVideoLocal answers false without one,
            // which would be reported here as an ad shown but not earned. Closing the local ad
            // early gives just that: ShowSuccess true, RewardEarnSuccess false.
            ShowRewardVideoLocal(fallback, request.WillShow, rewardDone => FinishShown(
                request, new() { WillShowSuccess = true, ShowSuccess = true, RewardEarnSuccess = rewardDone }));
        }
        else
        {
            Finish(request.Result, result);
        }
    }

    private void FinishShown(RewardRequest request, AdResultActionParam result)
    {
        lastRewardAdTimeStamp = KaTimeUtils.GetDateTimeUtcNowSec();
        Finish(request.Result, result);
    }

    private void FinishCanceled(RewardRequest request)
    {
        Log.Info("RewardVideo Canceled");
        Finish(request.Result, new() { Canceled = true });
    }

    private void Finish(Action<AdResultActionParam>? resultCallBack, AdResultActionParam result)
    {
        // Busy is still set while the caller is answered, so a request made from inside
        // resultCallBack is refused with an empty record.
        KaTaskUtils.SafeInvoke(resultCallBack, result);
        Busy = false;
    }

    private sealed record RewardRequest(
        AdUnitConfigKey Key,
        AdUnitConfig Unit,
        Action<AdResultActionParam>? WillShow,
        Action<AdResultActionParam>? Result,
        Func<bool>? IsCanceled);
}
