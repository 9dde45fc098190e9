/*
 * Turns game milestones into calls to the attribution plug-in. Each public method picks a
 * parameter key and passes it to Track, which looks up the token and sends it. The two engagement
 * milestones go through TrackIfSetUp first, which depends on the static flag that Init sets in the
 * other half of the class.
 */
using System.Globalization;
using Tamberlo.Utils;
using static Tamberlo.Analytics.Adjust.AdjustAppEventName;

namespace Tamberlo.External;

// The milestones. Each goes to the service under the token that its remote parameter holds.
public sealed partial class OvxAdjust
{
    public void LogFirstPlayGameEvent() => Track(FristPlay, " adj     LogFirstPlayGameEvent ");

    public void LogPlayGameEvent() => Track(Play, " adj    LogPlayGameEvent ");

    public void LogCompletedRegistrationEvent() =>
        Track(CompletedRegistration, " adj   LogCompletedRegistrationEvent ");

    public void LogStartTutorialEvent() => Track(StartTutorial, " adj   LogStartTutorialEvent ");

    public void LogCompletedTutorialEvnet() => Track(CompletedTutorial, "adj    LogCompletedTutorialEvnet ");

    /// <summary>
    /// The level becomes part of the parameter key, so each level is looked up under its own token.
    /// </summary>
    public void LogAchievedLevelEvent(string level) => Track(
        string.Format(CultureInfo.InvariantCulture, AchievedLevelX, level),
        "adj    LogAchievedLevelEvent: Current Level " + level);

    public void LogInitiatedCheckoutEvent() => Track(InitiatedCheckout, "LogInitiatedCheckoutEvent ");

    public void LogPurchaseEvent(double prices, string currency) => Track(
        Purchased,
        FormattableString.Invariant($"adj   OvxAdjust LogIAPEnd IAPPice: {prices}"),
        new Revenue(prices, currency));

    public void LogRatedEvent() => Track(Rated, "adj   LogRatedEvent");

    public void LogEngagedLd0() => TrackIfSetUp(Engaged_Day0);

    public void LogEngagedTh24() => TrackIfSetUp(Engaged_Hour_24);

    public void LogUserIdGet(bool argree) => Track(argree ? Get_IDFA_Yes : Get_IDFA_No);

    /// <summary>
    /// Drops the milestone silently until Init has run to its end, and also when the parameter has
    /// no token.
    /// </summary>
    private static void TrackIfSetUp(string tokenKey)
    {
        if (initialized && Parameter(tokenKey) != "")
            Track(tokenKey);
    }

    /// <summary>
    /// Without a debug line nothing is logged; without revenue the plug-in receives null for it.
    /// </summary>
    private static void Track(string tokenKey, string? debugLine = null, Revenue? revenue = null)
    {
        if (debugLine is not null)
            Debugger.Log("ovx_adj", debugLine);
        Plugins.Attribution.Track(Parameter(tokenKey), revenue);
    }
}
