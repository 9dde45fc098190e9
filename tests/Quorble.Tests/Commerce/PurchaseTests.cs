/*
 * Drives purchases against a store that answers on command, which lets the tests choose the order
 * of payments, failures and restores. They go through QV_IAPMgr, which queues requests and
 * delivers goods, or straight to the adapter below it to read its error reasons. The store's
 * Confirmed list is checked beside the player's balance, because a purchase must be confirmed when
 * its goods are delivered and not before.
 */
namespace Quorble.Tests;

public class PurchaseTests
{
    [Fact]
    public void Queued_purchases_run_in_order_and_past_one_that_is_already_owned() => Scenario.Run(driver =>
    {
        var store = ScriptedStore.Start();
        List<string> answers = [];
        foreach (var key in new[] { "noads", "noads", "hint_1", "hint_6" })
            QV_IAPMgr.Purchase(key, code => answers.Add($"{key}:{code}"), "");
        // Four requests are waiting, but the store has seen one, since the next starts after the
        // current one ends.
        Assert.Equal(["noads"], store.Started);

        // A duplicate counts as owned, so noads is granted and answers 0. The second noads then
        // answers 0 with no further word from the store, which is why hint_1 can fail straight
        // after the alert.
        store.Observer.OnPurchaseFailed(store["noads"], PurchaseFailure.DuplicateTransaction);
        Assert.Equal("Already yours", driver.AlertTitle);
        driver.AnswerAlert("OK");
        store.Observer.OnPurchaseFailed(store["hint_1"], PurchaseFailure.UserCancelled);
        store.Pay("hint_6");
        driver.Frames(2);

        Assert.Equal(["noads:0", "noads:0", "hint_1:1", "hint_6:0"], answers);
        Assert.Equal(["hint_6"], store.Confirmed);
        Assert.Equal((15, true, false), (BuyHelper.hintCount, QV_AdsUtils.IsRemoveAds(), QV_IAPMgr.purchaseBusying));
        // The store reports "US$1.50", and the adapter drops the country letters.
        Assert.Equal("$1.50", KaAdapters.Iap.Adapter.GetProductPriceString(IapConfigKey.hint_1));
    });

    [Fact]
    public void A_caller_that_throws_stops_neither_the_confirmation_nor_the_queue() => Scenario.Run(driver =>
    {
        var store = ScriptedStore.Start();
        // The callback throws in the middle of the delivery. The exception is reported once, yet
        // the 5 hints and the confirmation stand and hint_6 is started.
        QV_IAPMgr.Purchase("hint_1", _ => throw new InvalidOperationException(), "");
        QV_IAPMgr.Purchase("hint_6", null, "");
        store.Pay("hint_1");
        driver.Frames(2);

        Assert.Single(driver.TakeExceptions());
        Assert.Equal((5, "hint_1"), (BuyHelper.hintCount, Assert.Single(store.Confirmed)));
        Assert.Equal(["hint_1", "hint_6"], store.Started);
    });

    [Fact]
    public void A_lost_answer_is_given_up_after_a_return_and_the_late_purchase_is_kept() => Scenario.Run(driver =>
    {
        var store = ScriptedStore.Start();
        List<string?> reasons = [];
        KaAdapters.Iap.Adapter.Purchase(IapConfigKey.hint_1, result => reasons.Add(result.ErrorReason));
        KaAdapters.Iap.Adapter.TryDelayedPurchase(result => reasons.Add(result.ErrorReason));
        KaAdapters.Iap.Adapter.Restore(result => reasons.Add(result.ErrorReason));
        driver.Seconds(30);
        driver.LeaveFor(TimeSpan.FromSeconds(5));
        driver.Seconds(24.5);
        // While the first purchase is open, the other two calls are refused. That purchase itself
        // is not given up during 30 seconds in the game, nor 24.5 seconds after the return; it
        // ends within the next 3.
        Assert.Equal(["Busy", "NotImpl"], reasons);
        driver.Seconds(3);
        Assert.Equal("CallbackMissing", reasons[^1]);

        store.Pay("hint_1");
        // Nobody waits for the late payment any more, so it is held until this call delivers it.
        // The second call finds nothing, which shows that it is delivered once.
        Assert.True(QV_IAPMgr.ProcessDelayedIap(null));
        driver.Frames(2);
        Assert.False(QV_IAPMgr.ProcessDelayedIap(null));
        Assert.Equal((5, "hint_1"), (BuyHelper.hintCount, Assert.Single(store.Confirmed)));
    });

    [Fact]
    public void A_restore_confirms_only_what_it_delivers() => Scenario.Run(driver =>
    {
        var store = ScriptedStore.Start();
        Host.Platform = Platform.IPhone;

        Assert.Equal([1], Restore(ok: false, "hint_6"));
        Assert.Empty(store.Confirmed);

        Assert.Equal([0, 0], Restore(ok: true, "noads", "hint_1"));
        // The restore brings hint_1 as well, but it is held rather than delivered, so it stays
        // unconfirmed, like hint_6 from the failed restore.
        Assert.Equal(["noads"], store.Confirmed);
        Assert.True(QV_AdsUtils.IsRemoveAds());
        Assert.Equal(["noads"], KaFileUtils.LoadOrStartAfresh<List<string>>("Restore"));

        // Restoring noads a second time answers 2 instead of 0, though the store still gets its
        // confirmation.
        Assert.Equal([2, 0], Restore(ok: true, "noads"));
        QV_IAPMgr.ProcessDelayedIap(null);
        driver.Frames(2);
        Assert.Equal(["noads", "noads", "hint_6", "hint_1"], store.Confirmed);
        // One call delivers both held purchases, 15 hints from hint_6 and 5 from hint_1.
        Assert.Equal(20, BuyHelper.hintCount);

        List<int> Restore(bool ok, params string[] products)
        {
            List<int> codes = [];
            QV_IAPMgr.Restore(codes.Add);
            Array.ForEach(products, store.Pay);
            // The store hands over its products before it reports the end of the restore.
            // RestoreAnswer is set by the Restore call above and would be null without it.
            store.RestoreAnswer!(ok);
            driver.Frames(2);
            return codes;
        }
    });

    [Fact]
    public void On_the_Apple_store_a_deferred_purchase_is_answered_as_such() => Scenario.Run(driver =>
    {
        Host.Platform = Platform.IPhone;
        var store = ScriptedStore.Start();
        IapResultActionParam? answer = null;
        KaAdapters.Iap.Adapter.Purchase(IapConfigKey.hint_1, result => answer = result);
        // A deferral of another product must not answer the request for hint_1.
        store.Defer("hint_6");
        Assert.Null(answer);
        store.Defer("hint_1");
        Assert.True(answer is { Deferred: true, Success: false });
    });
}
