namespace Tamberlo.Common;

/// <summary>The attribution tracker: where the install came from, and the milestones that it counts.</summary>
public interface IOvxAdjust
{
    /// <summary>The advertising network.</summary>
    string FromAdProvider { get; }

    string FromCampaign { get; }

    /// <summary>The ad group.</summary>
    string FromApp { get; }

    string FromCreative { get; }

    string FromFmt { get; }

    /// <summary>The attribution last reported: tracker name, campaign and ad group, joined by "|".</summary>
    string AdjustType { get; }

    void Init();

    /// <summary>With true, has the service forget the player.</summary>
    void SetPrivacy(bool isProtect);

    void LogFirstPlayGameEvent();
    void LogPlayGameEvent();
    void LogCompletedRegistrationEvent();
    void LogStartTutorialEvent();
    void LogCompletedTutorialEvnet();
    void LogAchievedLevelEvent(string level);
    void LogInitiatedCheckoutEvent();
    void LogPurchaseEvent(double prices, string currency);
    void LogRatedEvent();
    void LogEngagedLd0();
    void LogEngagedTh24();

    /// <summary>Reports the answer to the tracking-permission prompt.</summary>
    void LogUserIdGet(bool argree);
}
