/*
 * Passes chosen events on to the attribution tracker and the social tracker. IntrLogEvent calls
 * LogEventExtension after handing the record to the uploader, and the event name selects what is
 * forwarded. Purchase details are read back from the record's numbered values, so the order used
 * by the purchase reports matters here too. Level milestones also depend on the saved
 * lastReportFBLevel, which keeps them from repeating.
 */
using System.Globalization;
using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

// The events that the attribution and social trackers hear of, once their record is queued.
public sealed partial class OvxService
{
    private const string Currency = "USD";

    private static readonly int[] LevelMilestones =
        [5, 10, 15, 20, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500, 600, 700, 800];

    /// <summary>
    /// Both trackers stay null until the end of Init, after the first open is reported; the
    /// conditional calls do nothing until then.
    /// </summary>
    private ITrackToFB? FacebookTrack;
    private IOvxAdjust? AdjustTrack;

    /// <summary>Passes on the answer to the tracking-permission prompt, if it was shown. Makes no record.</summary>
    public void LogGetUserIdResult()
    {
        if (ShowATTrack)
            AdjustTrack?.LogUserIdGet(UserAgreeGetId);
    }

    /// <summary>
    /// Purchase puts the price at "v3". "4.99" gives 4.99 under any device culture, while a missing
    /// value, "$4.99" or "1,299.00" gives null, because this style allows neither currency signs
    /// nor group separators.
    /// </summary>
    private static double? PriceOf(EventParams record) =>
        double.TryParse(record.GetValueOrDefault("v3"), NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
            ? price
            : null;

    private void LogEventExtension(string eventName, EventParams record)
    {
        // A device marked as a test client still makes records, but its events stop here.
        if (prstentData.isTestClient >= 1)
            return;

        switch (eventName)
        {
            // LogIAPBegin sends 0 as "v1". The attribution tracker hears of the checkout even when
            // the price can't be parsed; the social tracker needs the price.
            case "iap_begin" when record.GetValueOrDefault("v1") == "0":
                AdjustTrack?.LogInitiatedCheckoutEvent();
                if (PriceOf(record) is { } asked)
                    FacebookTrack?.LogInitiatedCheckoutEvent(asked, Currency);
                break;
            // A purchase is forwarded only with result 1 and a readable price, so a failed one
            // matches no case.
            case "iap_end" when record.GetValueOrDefault("v1") == "1" && PriceOf(record) is { } paid:
                AdjustTrack?.LogPurchaseEvent(paid, Currency);
                FacebookTrack?.LogPurchasedEvent(paid, Currency);
                break;
            case "3th_rate":
                AdjustTrack?.LogRatedEvent();
                FacebookTrack?.LogRatedEvent(0);
                break;
            case "3th_fb_conn_end":
                AdjustTrack?.LogCompletedRegistrationEvent();
                FacebookTrack?.LogCompletedRegistrationEvent(null);
                break;
            case "3th_first_playgame":
                AdjustTrack?.LogFirstPlayGameEvent();
                LogGetUserIdResult();
                break;
            case "3th_playgame":
                AdjustTrack?.LogPlayGameEvent();
                break;
            case "3th_start_tutorial":
                AdjustTrack?.LogStartTutorialEvent();
                break;
            case "3th_complete_tutorial":
                AdjustTrack?.LogCompletedTutorialEvnet();
                FacebookTrack?.LogCompletedTutorialEvent("TutorialCompleted", true);
                break;
            case "engaged_ld0":
                AdjustTrack?.LogEngagedLd0();
                break;
            case "engaged_th24":
                AdjustTrack?.LogEngagedTh24();
                break;
            case "level_begin":
                ForwardMilestone(gameTrackData.CurLevel);
                break;
        }
    }

    private void ForwardMilestone(int level)
    {
        // With 20 as the last milestone, level 25 is not in the list and a replay of 20 is not
        // higher, so both return; level 30 is forwarded and becomes the new mark.
        if (level <= prstentData.lastReportFBLevel || !LevelMilestones.Contains(level))
            return;

        AdjustTrack?.LogAchievedLevelEvent(Text(level));
        FacebookTrack?.LogAchievedLevelEvent(Text(level));
        prstentData.lastReportFBLevel = level;
    }
}
