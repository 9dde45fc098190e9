/*
 * Turns a plan read from a resource into at most one notification per group. At each pause the
 * handler from Init removes the ids that the plan owns and then calls AddAllNotification. That
 * draws a candidate from the first fitting subgroup of each group, adds its id to the source and
 * passes it to QV_Notification. The checks use the state at the pause, such as coins, ads and the
 * flash sale, which is why the plan is made afresh each time.
 */
namespace Lumacore.Public;

/// <summary>Plans the notification campaigns of the resource "Data/notify_datas" anew at every pause.</summary>
public static class QV_NotificationManager
{
    /// <summary>
    /// Loaded once per run. When it is null, Init registers no handler and the other methods find
    /// nothing to do.
    /// </summary>
    private static readonly NotifyDatas? notifyDatas =
        Records.TryFromJson<NotifyDatas>(Resources.LoadText("Data/notify_datas"));

    public static void Init()
    {
        if (notifyDatas is null)
            return;

        QV_Helper.AddOnSystem(paused =>
        {
            if (!paused)
                return;
            // Removing comes first: afterwards it would take away the new notifications too. It
            // also clears those of groups that yield nothing this time.
            RemoveAllNotifications();
            AddAllNotification();
        });
    }

    public static void RemoveAllNotifications()
    {
        // Without a plan the comparison with null is false, so the loop does not run.
        for (var id = 1; id <= notifyDatas?.maxNotifyId; id++)
            QV_Notification.RemoveNotification(id);
    }

    /// <summary>Schedules one candidate of each group. One with a malformed source ends the planning.</summary>
    public static void AddAllNotification()
    {
        // ToList finishes all draws before the first one is scheduled. Groups that yield null drop
        // out through OfType.
        var drawn = (notifyDatas?.notifyDataGroups ?? []).Select(Draw).OfType<NotifyData>().ToList();
        foreach (var candidate in drawn)
        {
            // A missing source counts as an empty object, so candidate 7 ends up with just
            // notify_id 7. On an error, the candidates before it stay scheduled.
            if (JsonNode.TryParse(Or(candidate.source, "{}")) is not { IsObject: true } source)
            {
                Log.Error($"The source of notification {candidate.notifyId} is not a JSON object.");
                return;
            }

            source["notify_id"] = candidate.notifyId;
            Schedule(candidate, source.ToString());
        }
    }

    internal static bool CheckNotifyMatchCondition(NotifyDataSubGroup notifyDataSubGroup)
    {
        var set = notifyDataSubGroup;
        // Each pair of flags excludes the opposite state: with both off the state does not matter,
        // and with both on the subgroup never fits.
        if (QV_AdsUtils.IsRemoveAds() ? set.checkUnpurchased : set.checkPurchased)
            return false;

        // Having exactly the cost counts as able to pay.
        var canPay = QV_ItemMgr.GetItemCount("coin") >= QV_Data.GetInt(QV_Const.CATEG_APP_PARAMS, "hint_cost");
        if (canPay ? set.checkRestItemLess : set.checkRestItemGreaterEqual)
            return false;

        // Comes last because PrepareFlashSale also writes a message, which is only wanted once the
        // other conditions hold.
        return !set.checkFlashSaleLeftTimeLess || PrepareFlashSale(set);
    }

    private static NotifyData? Draw(NotifyDataGroup? group)
    {
        // Subgroups are tested in order only until one fits, and equal sorting orders keep the
        // order of the resource. The pattern rejects null and empty lists, so the draw below
        // always has an element to choose from.
        var candidates = group?.notifyDataSubGroups?.OfType<NotifyDataSubGroup>()
            .OrderBy(set => set.sortingOrder)
            .FirstOrDefault(set => set.notifyDatas is [_, ..]
                && CheckNotifyMatchCondition(set)
                && (QV_BaseGameApp.GetInstance()?.CheckNotifyMatchCondition(set) ?? true))
            ?.notifyDatas;
        return candidates?[Chance.Range(0, candidates.Length)];
    }

    /// <summary>Whether the sale is about to end at the first candidate's time; if so, fills in its message.</summary>
    private static bool PrepareFlashSale(NotifyDataSubGroup set)
    {
        var secondsLeft = QV_BaseGameApp.GetInstance()?.GetFlashSaleLeftTime() ?? 0;
        if (secondsLeft <= 0 || set.notifyDatas is not [{ } first, ..])
            return false;

        var (hour, minute) = first.TimeOfDay();
        // At 12:00, a candidate for 18:30 one day ahead waits 30.5 hours. If the sale has 32 hours
        // left, 1.5 remain at that time, which passes a limit of 2. Zero or less means that the
        // sale is over before the notification comes.
        var wait = new TimeSpan(first.afterDays, hour, minute, 0) - Clock.Now.TimeOfDay;
        var hoursLeft = (TimeSpan.FromSeconds(secondsLeft) - wait).TotalHours;
        if (hoursLeft <= 0 || hoursLeft > set.checkFlashscaleLeftTimeLessValue)
            return false;

        // Rounded up, so 1.5 becomes "2 hours" and 0.4 becomes "1 hour", never 0.
        var hours = (int)Math.Ceiling(hoursLeft);
        // Written to a separate field, so that the placeholders in notifyMessage survive for the
        // next pause.
        first.notifyFormatedMessage = SafeFormat.Apply(first.notifyMessage ?? "", hours, hours == 1 ? "hour" : "hours");
        return true;
    }

    private static void Schedule(NotifyData candidate, string source)
    {
        var appName = QV_Data.GetString(QV_Const.CATEG_CFG, "target_display_name");
        var (title, ticker) = (Or(candidate.notifyTitle, appName), Or(candidate.notifyTicker, appName));
        // The level answer is the one at the time of planning; it is fixed in the text from then
        // on.
        var message = candidate.notifyMessageFormat switch
        {
            NotifyMessageFormat.LevelAnswer => SafeFormat.Apply(
                candidate.notifyMessage ?? "", QV_BaseGameApp.GetInstance()?.GetCurrentLevelAnswer() ?? ""),
            NotifyMessageFormat.FlashSaleLeftTime => candidate.notifyFormatedMessage,
            _ => candidate.notifyMessage,
        };
        var (hour, minute) = candidate.TimeOfDay();

        QV_DebugForQV.Log(QV_Notification.logTag, "Add notify: " + Records.ToJson(candidate));
        if (string.IsNullOrEmpty(candidate.imageName))
        {
            QV_Notification.AddNotification(
                title, message, ticker, message,
                candidate.notifyId, candidate.afterDays, hour, minute, candidate.repeateMode, source);
        }
        else
        {
            QV_Notification.AddNotificationWithImageName(
                title, message, ticker, QV_BaseGameApp.GetNotifyParams(), title, "", message, candidate.imageName,
                candidate.notifyId, candidate.afterDays, hour, minute, candidate.repeateMode, source);
        }
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
