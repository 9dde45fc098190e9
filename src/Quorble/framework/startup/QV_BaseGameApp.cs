/// <summary>
/// The base of the game's application component. The first one to wake lives for the whole run, and the framework
/// reaches the game only through its hooks.
/// </summary>
public abstract class QV_BaseGameApp : Component
{
    private static QV_BaseGameApp? instance;

    /// <summary>Whether the daily reminder may be scheduled.</summary>
    public bool NotificationEnabled = true;

    public NotifyParams notifyParams = new();

    public static QV_BaseGameApp? GetInstance() => instance;

    public static bool DealRedeemActionInter(JsonNode actionJson) => instance?.DealRedeemAction(actionJson) ?? false;

    public static void OnVersionUpdateInter() => instance?.OnVersionUpdate();

    public static bool GetNotificationEnabled() => instance?.NotificationEnabled ?? false;

    public static NotifyParams GetNotifyParams() => instance?.notifyParams ?? new NotifyParams();

    /// <summary>Carries out a reward of a mail or a redeem code; false when the game does not know it.</summary>
    public virtual bool DealRedeemAction(JsonNode actionJson) => false;

    /// <summary>Called at the first start of a new app version, before its first session.</summary>
    public virtual void OnVersionUpdate()
    {
    }

    /// <summary>While this is true, an update notice waits.</summary>
    public virtual bool IsUpdateDialogCannotShow() => false;

    public virtual string GetCurrentLevelAnswer() => "";

    /// <summary>
    /// Acts on the payload of the notification that opened the app; false when it asks for nothing known.
    /// </summary>
    public virtual bool DealWithNotificationSource(string? notificationSource, bool isResume)
    {
        QV_DebugForQV.Log("notify", "DealWithNotificationSource: " + notificationSource);
        if (string.IsNullOrEmpty(notificationSource))
            return false;
        if (JsonNode.TryParse(notificationSource) is not { } payload)
        {
            Log.Info("DealWithNotificationSource parse json error!");
            return false;
        }

        if (payload["source"].Text != "noads" || payload.Find("time_in_hour") is not { } hours)
            return false;
        QV_AdsUtils.SetNoAdsTime(hours.AsInt * QV_Utils.INTERVAL_HOUR);
        return true;
    }

    /// <summary>The seconds that a running sale has left.</summary>
    public virtual int GetFlashSaleLeftTime() => 0;

    /// <summary>Whether the game's own conditions for a group of notifications hold.</summary>
    public virtual bool CheckNotifyMatchCondition(NotifyDataSubGroup notifyDataSubGroup) => true;

    public virtual void OnMonthCardPurchaseDelivered(string iapKey)
    {
    }

    protected override void OnCreated()
    {
        OnlyOne.Claim(ref instance, this);
        SceneObject.KeepAcrossScenes = true;
    }
}
