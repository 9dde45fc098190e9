/*
 * Sends the social tracker's events, writing a debug line before each one. Most overrides then
 * leave the event to the base class, but checkout, and registration without a method, are built
 * here through LogEvent. LogEventExtension is the caller for the events the analytics service
 * forwards.
 */
using Tamberlo.Facebook;
using Tamberlo.Utils;

namespace Tamberlo.Analytics.Facebook;

/// <summary>The social tracker of the analytics service. It writes a debug line for each event.</summary>
public sealed class TrackToFB : SocialEventTracker
{
    private const string EventTag = "ovx_fb";
    /// <summary>
    /// Purchases and ratings log under this tag, so filtering the log by EventTag alone does not
    /// show them.
    /// </summary>
    private const string GeneralTag = "Debugger.Log";

    public override void LogCompletedRegistrationEvent(string? registrationMethod)
    {
        Debugger.Log(EventTag, "FB   TrackLogCompletedRegistrationEvent");
        // LogEventExtension passes null, so its registrations go out with neither value nor
        // parameters.
        if (string.IsNullOrEmpty(registrationMethod))
            LogEvent(RegistrationEvent, null, null);
        else
            base.LogCompletedRegistrationEvent(registrationMethod);
    }

    public override void LogCompletedTutorialEvent(string contentId, bool success)
    {
        Debugger.Log(EventTag, "FB    LogCompletedTutorialEvent");
        base.LogCompletedTutorialEvent(contentId, success);
    }

    public override void LogAchievedLevelEvent(string level)
    {
        Debugger.Log(EventTag, "FB    LogAchievedLevelEvent");
        base.LogAchievedLevelEvent(level);
    }

    public override void LogUnlockedAchievementEvent(string description)
    {
        Debugger.Log(EventTag, "FB    LogUnlockedAchievementEvent");
        base.LogUnlockedAchievementEvent(description);
    }

    public override void LogInitiatedCheckoutEvent(double totalPrice, string currency)
    {
        Debugger.Log(EventTag, FormattableString.Invariant($"FB    LogInitiatedCheckoutEvent:{totalPrice}"));
        // The price is the event's value and the currency its parameter: 4.99 in "USD" is sent as
        // 4.99 with "fb_currency" = "USD". The base method is not called.
        LogEvent(CheckoutEvent, totalPrice, new() { ["fb_currency"] = currency });
    }

    public override void LogPurchasedEvent(double price, string currency)
    {
        Debugger.Log(GeneralTag, FormattableString.Invariant($"FB    LogPurchasedEvent:{price}"));
        base.LogPurchasedEvent(price, currency);
    }

    public override void LogRatedEvent(int RatedValue)
    {
        Debugger.Log(GeneralTag, "FB   LogRatedEvent");
        base.LogRatedEvent(RatedValue);
    }
}
