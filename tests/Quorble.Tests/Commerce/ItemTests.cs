/*
 * Covers what the player owns: counted items, the product tables behind them, subscriptions and
 * month cards. Tests replace the goods table where they need exact amounts, then compare answer
 * codes, balances and saved data. The month card test runs two scenarios over one folder, so the
 * second sees what the first left on disk.
 */
namespace Quorble.Tests;

public class ItemTests
{
    [Fact]
    public void Items_are_granted_spent_and_exchanged() => Scenario.Run(driver =>
    {
        Resources.Replace("Data/goods", """
            {"swap": {"is_iap": 2, "source_item": "coin", "source_count": 30, "dest_item": "hint", "dest_count": 2},
             "unsure": {"dest_item": "hint", "dest_count": 99}}
            """);
        // The recorded hints are set before Init, so the framework starts with a player who
        // already has 4.
        QV_Data.SetInt("apprecorder", "hint", 4);
        QV_Lumacore.Init();
        QV_Data.SetInt("appparams", "iap_vd_coin", 50);
        List<string> gains = [];
        QV_EventDispatcher.Instance.AddListener(
            "event_receive_item", gain => gains.Add($"{gain.data}".Replace(" ", "")));

        List<int> codes = [];
        foreach (var goodsId in new[] { "swap", "swap", "unsure", "missing" })
            QV_ItemMgr.BuyItem(goodsId, codes.Add, "");
        // Of 50 coins the first swap takes 30, and the remaining 20 cannot pay for a second, hence
        // 11. Goods without is_iap and goods that do not exist both answer 1.
        Assert.Equal([0, 11, 1, 1], codes);
        Assert.Equal("""{"item_id":"hint","item_count":"2","item_source":"4"}""", Assert.Single(gains));

        // Raising the coin parameter after coins were spent must not refill the purse, so the
        // balance stays at 20.
        QV_Data.SetInt("appparams", "iap_vd_coin", 500);
        QV_ItemMgr.TransferItemData("apprecorder", ["hint"]);
        List<bool> answers = [];
        QV_ItemMgr.ReceiveItem("hint", 0, answers.Add, 3, null);
        QV_ItemMgr.ConsumeItem("hint", 7, answers.Add, "", "");
        // The grant of 0 and the attempt to spend 7 of 6 hints give a single answer between them,
        // false, and leave the count alone. The 6 are the 4 recorded and the 2 swapped, not
        // counted again by the transfer.
        Assert.Equal([false], answers);
        Assert.Equal((20, 6), (QV_ItemMgr.GetItemCount("coin"), BuyHelper.hintCount));

        QV_ItemMgr.ReceiveItem("hint", int.MaxValue, null, 5, null);
        // Adding the largest int to 6 stops at that limit instead of wrapping round to a negative
        // count.
        Assert.Equal(int.MaxValue, BuyHelper.hintCount);
    });

    [Fact]
    public void The_three_product_tables_agree() => Scenario.Run(driver =>
    {
        QV_Lumacore.Init();
        // The order of the keys is compared too, so a new product must take the same place in both
        // tables.
        Assert.Equal(IapConfig.All().Select(row => row.Key), QV_IAPMgr.GetAllIapKeys());
        Assert.All(IapConfig.All(), row =>
        {
            var goods = QV_ItemMgr.GetGoods(row.Key)!;
            Assert.Equal(row.ProductID!["Google"], QV_IAPMgr.GetIapId(row.Key));
            Assert.Equal(row.Consumable ? "consumable" : "entitled", QV_IAPMgr.GetIapType(row.Key));
            Assert.Equal(row.Consumable ? "hint" : QV_IAPMgr.GetIapVarName(row.Key), goods.destItem);
            // The title is derived from the granted amount: a destCount of 5 must read "5 hints".
            // Changing one without the other breaks this.
            Assert.Equal(
                row.Consumable ? $"{goods.destCount} hints" : "No ads", QV_IAPMgr.GetIapData(row.Key, "local_title"));
        });
    });

    [Fact]
    public void A_subscription_is_valid_within_its_periods() => Scenario.Run(driver =>
    {
        QV_ItemMgr.AddSubScriptionItemValidity("vip", JsonNode.Parse("""{"purchase_time":100,"expired_time":200}"""));
        QV_ItemMgr.AddSubScriptionItemValidity("vip", JsonNode.Parse("""{"purchase_time":900,"expired_time":0}"""));
        int[] moments = [99, 100, 200, 201, 900, int.MaxValue];
        // Both ends of a period count, so 100 and 200 are valid while 99 and 201 are not. An
        // expired_time of 0 means no end, which is why the largest int is still valid after 900.
        Assert.Equal(
            [100, 200, 900, int.MaxValue], moments.Where(at => QV_ItemMgr.GetSubScriptionItemValidity("vip", at)));
        Assert.False(QV_ItemMgr.GetSubScriptionItemExpiredValidity("other"));
        Assert.Contains("1970-01-01 00:15:00Z", QV_ItemMgr.GetSubScriptionItemValidityString());
        Assert.DoesNotContain("1970", QV_File.ReadFromFile("subscription_item_recorder"));
    });

    [Fact]
    public void A_month_card_mails_each_day_once_and_survives_a_damaged_file()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            Resources.Replace(
                "Data/goods", """{"hint_2": {"is_iap": 1, "dest_item": "hint", "dest_count": 3, "day_period": 4}}""");
            // The card file is cut off in the middle of its JSON before the framework starts, and
            // buying a card must still work.
            QV_File.WriteToFile(QV_MonthCard.monthCardDatasFile, "{\"monthCardDatasList\": [{");
            var store = ScriptedStore.Start();
            List<int> codes = [];
            QV_MonthCard.PurchaseMonthCard("hint_2", codes.Add, "");
            QV_MonthCard.PurchaseMonthCard("hint_2", codes.Add, "");
            store.Pay("hint_2");
            driver.Frames(2);
            QV_MonthCard.PurchaseMonthCard("hint_2", codes.Add, "");
            // The second request answers first, with 3, because the first is still waiting for the
            // store. Payment then gives 0, and a request while the card runs gives 6.
            Assert.Equal([3, 0, 6], codes);
            // The reward goes out by mail, so the hint count stays 0. One of the 4 days is used up
            // at once, which leaves 3.
            Assert.Equal((0, 3), (BuyHelper.hintCount, QV_MonthCard.GetRewardRemainDays("hint_2")));

            driver.Sleep(TimeSpan.FromHours(12));
            driver.Seconds(11);
            // The wait crosses into a new day, which adds the second mail to that of the day of
            // purchase.
            Assert.Equal(2, QV_Mail.MailDatas.monthCardMailList.Count);
        });
        Scenario.Run(folder, driver =>
        {
            QV_Lumacore.Init();
            driver.Sleep(TimeSpan.FromDays(30));
            var mails = QV_MonthCard.GenerateRewardMail();
            // The ids end in the start of a UTC day in seconds, 86400 apart. After 30 days away
            // the two unsent days of the 4 are made up, not 30.
            Assert.Equal(["hint_2.1797033600", "hint_2.1797120000"], mails.Select(mail => mail.mailId));
            Assert.Equal((1797033600, 3), (mails[0].receiveDate, JsonNode.Parse(mails[0].actions)[0]["value"].AsInt));
            Assert.Empty(QV_MonthCard.GenerateRewardMail());
            Assert.False(QV_MonthCard.HasEffectlyMonthCard("hint_2"));
        });
    }
}
