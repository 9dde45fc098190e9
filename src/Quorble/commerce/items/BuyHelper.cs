/// <summary>The game's way to its one item, the hint: the count, gains and spends, and buying from the shop.</summary>
public static class BuyHelper
{
    public const int FeedbackBought = 0;

    /// <summary>The buy is kept under the id that comes with this, for <see cref="TryBuyAgain"/>.</summary>
    public const int FeedbackFailed = 1;
    public const int FeedbackCancelled = 2;

    private const float ShortestToastDelay = 0.017f;

    public static readonly HintIncreaseEvent onHintIncrease = new();
    public static readonly HintDecreaseEvent onHintDecrease = new();
    public static readonly BuyResultEvent onBuyResult = new();

    private static readonly Dictionary<int, IAPInfo> buyStatusDic = [];
    private static readonly string[] specialScreenList = ["PlayScreen"];
    private static readonly string[] specialDialogExceptList = ["FinishDailyDialog"];

    private static int buyId;

    public static int hintCount => QV_ItemMgr.GetItemCount(GameConst.HintItemID);

    public static void Init() => QV_EventDispatcher.Instance.AddListener(QV_ItemMgr.EVENT_RECEIVE_ITEM, OnReceiveItem);

    /// <summary>Buys goods and reports on <see cref="onBuyResult"/>.</summary>
    public static void BuyHint(string goodsId, bool updateHintBtn) => QV_ItemMgr.BuyItem(goodsId, ret =>
    {
        var feedback = FeedbackOf(ret);
        if (feedback == FeedbackBought && updateHintBtn)
            onHintIncrease.Invoke(QV_ItemMgr.GetGoodCountByID(goodsId, 0));
        onBuyResult.Invoke(feedback, feedback == FeedbackFailed ? KeepFailedBuy(goodsId, null) : buyId);
    }, "");

    /// <summary>Buys a pack of levels. Its success is reported with the goods' count in place of an id.</summary>
    public static void BuyPack(string goodsId, string? trialLevelCountStr) => QV_ItemMgr.BuyItem(goodsId, ret =>
    {
        var feedback = FeedbackOf(ret);
        onBuyResult.Invoke(feedback, feedback switch
        {
            FeedbackBought => QV_ItemMgr.GetGoodCountByID(goodsId, 0),
            FeedbackFailed => KeepFailedBuy(goodsId, trialLevelCountStr),
            _ => 0,
        });
    }, trialLevelCountStr ?? "");

    public static void TryBuyAgain(int id)
    {
        if (!buyStatusDic.TryGetValue(id, out var failed) || string.IsNullOrEmpty(failed.buyFailedGoodsId))
            return;

        buyStatusDic.Remove(id);
        if (failed.buyFailedGoodsId.Contains("pack", StringComparison.OrdinalIgnoreCase))
            BuyPack(failed.buyFailedGoodsId, failed.buyFailedTrialLevelCountStr);
        else
            BuyHint(failed.buyFailedGoodsId, true);
    }

    /// <summary>Forgets a failed buy.</summary>
    public static void CancelBuy(int id) => buyStatusDic.Remove(id);

    /// <summary>Grants hints. Any text in <paramref name="alertArgs"/> asks for a toast, and is not shown.</summary>
    public static void IncreaseHint(int count, int source, string? alertArgs, float alertDelay, bool updateHintBtn)
    {
        if (count < 1)
            return;

        QV_ItemMgr.ReceiveItem(GameConst.HintItemID, count, null, source, null);
        if (updateHintBtn)
            onHintIncrease.Invoke(count);
        if (!string.IsNullOrEmpty(alertArgs))
            ShowHintIncMessage(count, Math.Max(ShortestToastDelay, alertDelay));
    }

    /// <summary>Spends hints. The event is raised even when the player had too few, and nothing was spent.</summary>
    public static void DecreaseHint(int count)
    {
        if (count < 0)
            return;

        QV_ItemMgr.ConsumeItem(GameConst.HintItemID, count, null, "", "");
        onHintDecrease.Invoke(count);
    }

    public static void ShowHintIncMessage(int count, float delay)
    {
        if (count > 0)
            GameUtils.WaitForSecondsDo(delay, () => ShowToast(count));
    }

    public static string GetHintMsg(int count) =>
        QV_Localization.GetViewText(null, count < 2 ? "PlusHintsPop_Single" : "PlusHintsPop_Plural", count);

    /// <summary>Whether gained hints fly into the hint button, in place of being told in a toast.</summary>
    public static bool IsNeedSpecialAnim() =>
        QV_ViewManager.main.GetCurrScreenName() is { } screen && specialScreenList.Contains(screen) &&
        (QV_ViewManager.main.GetCurrDialogName() is not { } dialog || !specialDialogExceptList.Contains(dialog));

    /// <summary>Shows the hints that came from the store. Every other giver shows its own.</summary>
    public static void OnReceiveItem(QV_Event evt)
    {
        if (evt.data is not JsonNode gain || gain[QV_ItemMgr.KEY_ITEM_ID].Text != GameConst.HintItemID)
            return;

        var source = gain[QV_ItemMgr.KEY_ITEM_SOURCE].AsInt;
        if (source is not (QV_ItemMgr.GET_ITEM_SOURCE_PURCHASE or QV_ItemMgr.GET_ITEM_SOURCE_RESTORE))
            return;

        var amount = gain[QV_ItemMgr.KEY_ITEM_COUNT].AsInt;
        if (IsNeedSpecialAnim())
            HintAnim.Instance.IncreaseHint(amount, false);
        else
            ShowToast(amount);

        // For a purchase, the answer to the buy raises the event.
        if (source == QV_ItemMgr.GET_ITEM_SOURCE_RESTORE)
            onHintIncrease.Invoke(amount);
    }

    private static void ShowToast(int count) => QV_ViewManager.ShowMessage("Hint", GetHintMsg(count));

    private static int FeedbackOf(int buyCode) => buyCode switch
    {
        QV_ItemMgr.BUY_DONE => FeedbackBought,
        QV_IAPMgr.PURCHASE_RESULT_CANCELED or QV_IAPMgr.PURCHASE_RESULT_ALREADY_DELIVERED
            or QV_IAPMgr.PURCHASE_RESULT_BILLING_UNAVAILABLE => FeedbackCancelled,
        _ => FeedbackFailed,
    };

    private static int KeepFailedBuy(string goodsId, string? trialLevelCountStr)
    {
        var failed = new IAPInfo(buyId++, goodsId, trialLevelCountStr);
        buyStatusDic[failed.buyId] = failed;
        return failed.buyId;
    }

    /// <summary>Carries the number of hints gained.</summary>
    public sealed class HintIncreaseEvent : Signal<int>;

    /// <summary>Carries the number of hints spent.</summary>
    public sealed class HintDecreaseEvent : Signal<int>;

    /// <summary>Carries the feedback and the id of the buy.</summary>
    public sealed class BuyResultEvent : Signal<int, int>;

    private sealed record IAPInfo(int buyId, string buyFailedGoodsId, string? buyFailedTrialLevelCountStr);
}
