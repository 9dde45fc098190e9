namespace Tamberlo.Common;

/// <summary>The social network's app events.</summary>
public interface ITrackToFB
{
    /// <summary>Reports that the app has started, and starts the network's service for that if need be.</summary>
    void LogActivate();

    void LogCompletedRegistrationEvent(string? registrationMethod);
    void LogCompletedTutorialEvent(string contentId, bool success);
    void LogAchievedLevelEvent(string level);
    void LogUnlockedAchievementEvent(string description);
    void LogInitiatedCheckoutEvent(double totalPrice, string currency);
    void LogPurchasedEvent(double price, string currency);
    void LogRatedEvent(int RatedValue);
}
