/*
 * Turns milestones of the game into app events of the social network. Most methods pack their
 * arguments into a parameter dictionary and pass it to LogEvent or LogPurchase, which narrow
 * amounts to float for the plugin; a reached level goes through FacebookService instead. Only the
 * short checkout event is abstract, so a subclass must choose its parameters, while the other
 * events can be overridden.
 */
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.Facebook;

/// <summary>What the two social trackers send alike, under the network's standard names.</summary>
public abstract class SocialEventTracker : ITrackToFB
{
    protected const string RegistrationEvent = "fb_mobile_complete_registration";
    /// <summary>
    /// Declared here for the subclasses, since the base class sends no checkout event itself.
    /// </summary>
    protected const string CheckoutEvent = "fb_mobile_initiated_checkout";

    /// <summary>
    /// Activation must follow initialisation. If the plugin is not ready, activation is left to the
    /// Init callback and may come after this method has returned.
    /// </summary>
    public virtual void LogActivate()
    {
        if (Plugins.Social.IsInitialized)
            Plugins.Social.ActivateApp();
        else
            Plugins.Social.Init(static () => Plugins.Social.ActivateApp());
    }

    public virtual void LogCompletedRegistrationEvent(string? registrationMethod) =>
        LogEvent(RegistrationEvent, null, new() { ["fb_registration_method"] = registrationMethod });

    /// <summary>
    /// Success travels as the number 1 or 0, not as a boolean.
    /// </summary>
    public virtual void LogCompletedTutorialEvent(string contentId, bool success) => LogEvent(
        "fb_mobile_tutorial_completion",
        null,
        new() { ["fb_content_id"] = contentId, ["fb_success"] = success ? 1 : 0 });

    public virtual void LogAchievedLevelEvent(string level)
    {
        Debugger.LogFormat(FacebookService.logTag, "LogAchievedLevel {0}", level);
        FacebookService.LogLevelEnd(level);
    }

    public virtual void LogUnlockedAchievementEvent(string description) =>
        LogEvent("fb_mobile_achievement_unlocked", null, new() { ["fb_description"] = description });

    public abstract void LogInitiatedCheckoutEvent(double totalPrice, string currency);

    public virtual void LogPurchasedEvent(double price, string currency) =>
        LogPurchase(price, currency, new() { ["fb_currency"] = currency });

    public virtual void LogRatedEvent(int RatedValue) =>
        LogEvent("fb_mobile_rate", null, new() { ["fb_max_rating_value"] = RatedValue });

    /// <summary>
    /// A null value stays null through the cast, which marks an event without an amount. Other
    /// values are rounded to the nearest float, so 16777217 is sent as 16777216.
    /// </summary>
    protected static void LogEvent(string name, double? value, Dictionary<string, object?>? parameters) =>
        Plugins.Social.LogAppEvent(name, (float?)value, parameters);

    protected static void LogPurchase(double price, string currency, Dictionary<string, object?> parameters) =>
        Plugins.Social.LogPurchase((float)price, currency, parameters);
}
