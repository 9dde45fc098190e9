/*
 * Checks the records that analytics calls add to the upload queue, field by field. Each test runs
 * a scenario, starts the analytics with three hints and hands a table to Ovx.Expect, which makes
 * the calls in turn and compares just the records each one added; an empty text means that none
 * may come. Counts and sources live on from case to case, so moving a line changes what is
 * expected below it.
 */
using static QV_Ovx;

namespace Quorble.Tests;

public class EventTests
{
    /// <summary>
    /// A record shows the counts from before its own event. The first end of level 7 has v5=0 and
    /// the next two have v5=1: result 0 was counted after its record, while result 2 moves none of
    /// v4 to v6.
    /// </summary>
    [Fact]
    public void LevelsAndItemsReportTheCountsBeforeTheEvent()
    {
        Scenario.Run(_ =>
        {
            Ovx.Start();
            // Set after the start, so the first level_begin still shows hint.3. Once item events
            // have come, records show this stock and not their arguments: the key event says 5,
            // yet later ones read key.8.
            QV_Data.SetInt("qv_item_recorder", "hint", 1);
            QV_Data.SetInt("qv_item_recorder", "key", 8);
            // The coins go 0 + 10 - 4 = 6: spending adds no record but shows in the next v2. Level
            // 41 brings two engagement records, ahead of its level_begin and on the first time
            // only.
            Ovx.Expect(
                (() => TrackeventLevelBegin(7, 9, "A,B"), "level_begin v1=hint.3 v2=0 v3=9 v4=0 v5=A,B"),
                (() => TrackeventItemUse("hint", 2, "status", "tag"), "item_use v1=hint v2=2 v3=1 v5=tag v6=status"),
                (() => TrackeventLevelEnd(0, 9, 4, 7), "level_end v1=0 v2=hint.2 v3=9 v4=0 v5=0 v6=0 v7=4 v8=7"),
                (() => TrackeventItemGot("key", 2, 5), "item_got v1=key v2=2 v3=5 v4="),
                (() => TrackeventCoinGot(10, "0.5", "iap"), "coin_got v1=0 v2=10 v3=iap v4= v5=0.5"),
                (() => TrackeventCoinUse(4), ""),
                (() => TrackeventLevelBegin(7, 9, null), "level_begin v1=hint.1,key.8 v2=6 v3=9 v4=1 v5="),
                (() => TrackeventLevelEnd(2, 9, 0, 7), "level_end v1=2 v2= v3=9 v4=0 v5=1 v6=0 v7=0 v8=7"),
                (() => TrackeventLevelEnd(1, 9, 0, 7), "level_end v1=1 v2= v3=9 v4=0 v5=1 v6=0 v7=0 v8=7"),
                (() => TrackeventLevelBegin(41, 0, ""),
                    "engaged_ld0 v1=0; engaged_th24 v1=0; level_begin v1=hint.1,key.8 v2=6 v3=0 v4=0 v5="),
                (() => TrackeventLevelBegin(41, 0, ""), "level_begin v1=hint.1,key.8 v2=6 v3=0 v4=1 v5="),
                (() => TrackeventStageEnd("s"), "stage_end v1=s v2=hint.1,key.8 v3=6"),
                (() => TrackeventStageEnd("s"), ""),
                (() => TrackeventStageUnlock("s", "0", ""), "stage_unlock v1=s v2=0 v3=1 v4="),
                (TrackeventHalloweenStart, "hw_start"),
                (TrackeventHalloweenStart, ""),
                (TrackeventHalloweenDone, "hw_done v1=0"));
            // The two begins of level 7 make num_played 2. Of its three ends, the one with result
            // 2 is neither a success nor a failure.
            Assert.Equal("2|1|1", Ovx.Stored(Ovx.StateFile)["levelid_7"].Values("num_played num_succ num_fail"));
        });
    }

    [Fact]
    public void OnlySuccessfulPurchasesAreCounted()
    {
        // French writes decimals with a comma, so the prices below keep their point only if the
        // player's culture is left out of the formatting.
        Scenario.Run(new ScenarioOptions { Culture = "fr-FR" }, _ =>
        {
            Ovx.Start();
            var dear = JsonNode.Parse("""{ "iap_price": 4.99 }""");
            var cheap = JsonNode.Parse("""{ "iap_price": 1.99 }""");
            TrackeventSetEventFrom("Buy", "Shop");
            Ovx.Expect(
                (() => TrackeventIapBegin("p", null, "purchase", "d"),
                    "iap_begin v1=0 v2=p v3=0 v4=Shop.Buy v5=0 v6=1 v8=d"),
                (() => TrackeventIapEnd("p", dear, 0, "purchase", null, "no", "d"),
                    "iap_end v1=0 v2=p v3=4.99 v4=Shop.Buy v5=0 v6=1 v7=no v8=d vt="),
                (() => TrackeventIapEnd("p", dear, 1, "restore", "r", "", ""),
                    "iap_end v1=1 v2=p v3=4.99 v4=Shop.Buy v5=0 v6=0 v7= v8= vt=r"),
                (() => TrackeventIapRestoreDone("p", true, false, "r"), "iap_restore_done v1=auto v2=p v3=uncon vt=r"));

            TrackeventIapEnd("p", dear, 1, "purchase", "", "", "");
            TrackeventIapEnd("p", cheap, 1, "purchase", "", "", "");
            // Neither the failed purchase nor the restore was counted. Of the two purchases since,
            // v5 counts those before this record and isc includes it.
            Assert.Equal("1|2", Ovx.Queue[^1].Values("v5 isc"));

            var code = Collector.DecodeTrackCode(GetBase64ParamsForSupport());
            Assert.Equal(Collector.BaseKeys + " v c m o p in dv dm dc isc ist im cn", code.KeyLine());
            // 4.99 + 1.99 is 6.98; the digits behind it are those of a single-precision 6.98
            // widened to double, so a sum kept as a double would fail here.
            Assert.Equal("Shop.Buy|2|6.98000001907349|hint.3", code.Values("in isc ist im"));
        });
    }

    [Fact]
    public void AdsAreNamedByTheirCodesAndCountedByTheUtcDay()
    {
        Scenario.Run(driver =>
        {
            Ovx.Start();
            // The ad's name picks the suffix; "RewardVideo" matches none and is counted apart from
            // "reward_video", whose count TrackeventAdViewRV shares. v3 is the total and v4 the
            // day's count, so after the day's sleep the third rewarded view reads 3 and 1.
            Ovx.Expect(
                (() => TrackeventAdView("screen", "AdMob", "t", true),
                    "ad_view_s v1=AdMob v2=t v3=1 v4=1 v5=1 v6=hint.3"),
                (() => TrackeventAdClick("Banner_top", "AdMob", "t", false), "ad_click_b v1=am v2=t v3=1 v4=1 v5=0"),
                (() => TrackeventAdClose("reward_video", "x", null, true, false),
                    "ad_close_rv v1=x v2= v3=1 v4=1 v5=0 v6=1"),
                (() => TrackeventAdView("RewardVideo", "", "", false), "ad_view v1= v2= v3=1 v4=1 v5=0 v6=hint.3"),
                (() => TrackeventAdView("reward_video", "", "", false), "ad_view_rv v1= v2= v3=1 v4=1 v5=0 v6=hint.3"),
                (() => TrackeventAdViewRV("rv", "", "", false), "ad_view_rv v1= v2= v3=2 v4=2 v5=0 v6=hint.3"),
                (() => OnImpressionTracked("s", "net", "unit"), "ad_view_network_s v1=net v11=unit"),
                (() => TrackeventAdMiss("odd", "1"), "ad_miss_odd v1=1"),
                (TrackeventChallengeBegin, "challenge_begin v1=1 v2=1"),
                (() => driver.Sleep(TimeSpan.FromDays(1)), ""),
                (() => TrackeventAdViewRV("rv", "", "", false), "ad_view_rv v1= v2= v3=3 v4=1 v5=0 v6=hint.3"),
                (() => TrackeventChallengeEnd(1, 3), "challenge_end v1=1 v2=1 v3=1 v4=86400 v5=3"),
                (TrackeventChallengeBegin, "challenge_begin v1=2 v2=1"));
            Assert.Equal((1, 0, -1), (GetAdCount("never"), GetEventCount("never"), GetEventCount("")));
        });
    }

    [Fact]
    public void ScreensTapsAndServicesCarryTheirSource()
    {
        Scenario.Run(_ =>
        {
            Ovx.Start();
            TrackeventSetEventFrom("Shop", "Home");
            TrackeventSetEventFrom("Buy", "Shop");
            const string from = "Shop.Buy@Home.Shop";
            var notice = JsonNode.Parse("""{ "notify_id": 99, "source": "reminder" }""");
            // A shop click with null adds nothing, but one with an empty text does. Invites are
            // counted per tag in v3 and together in v4, so "b" gives 1 and 2. The error text is
            // cut from 300 characters to 100.
            Ovx.Expect(
                (() => TrackeventScreenEnter("Home"), "screen_enter v1=Home v2="),
                (() => TrackeventScreenEnter("Packs"), "screen_enter v1=Packs v2=Home"),
                (() => TrackeventShopClick(null), ""),
                (() => TrackeventShopClick(""), $"shop_click v1={from} v2="),
                (() => TrackeventFbInvite("a"), $"fb_invite v1={from} v2=a v3=1 v4=1"),
                (() => TrackeventFbInvite("b"), $"fb_invite v1={from} v2=b v3=1 v4=2"),
                (() => TrackeventFbConnEndSucc("me", 5), "fb_conn_end v1=1 v2=me v3=5"),
                (() => TrackeventFbConnEnd(2, "other", 5), "fb_conn_end v1=2 v2=other v3=5"),
                (TrackeventFbConnEndFail, "fb_conn_end v1=0 v2= v3="),
                (() => TrackeventQuestionnaireEnd("close", 4, 1), $"qu_complete v1={from} v2=1 v3=close v4=4"),
                (() => TrackeventPopupView("p"), $"popup_view v1=p v2={from} v3=1"),
                (() => TrackeventPopupView("p"), $"popup_view v1=p v2={from} v3=2"),
                (() => TrackeventOpenViaNotify(notice), "open_via_notify v1=99 v2=reminder v3=1 v4=1"),
                (() => LogError("sys", new string('x', 300), "at", null),
                    $"xerror v1=sys v2={new string('x', 100)} v3=null vt=at"));
            // Result 2 for "other" and the failed connection came later, but only the successful
            // one sets the player's id.
            Assert.Equal("me", GetBaseParams()["fid"].Text);
            Assert.Equal("v2 v3 v4 v5 v6", TrackeventGetDescTable("iap_begin")!.KeyLine());
        });
    }

    [Fact]
    public void AttributionIsRecordedOncePerChange_AndPurchasesAndEngagementAreForwarded()
    {
        Scenario.Run(driver =>
        {
            var service = new RecordingAttribution();
            Plugins.Attribution = service;
            QV_Adjust.Init();
            Assert.Null(service.Config);
            Assert.Null(Scenes.Find("Adjust"));

            QV_Data.AddOrReplaceDataClass("appcfg", DataType.Persistent, "/cfg.jsn", "");
            QV_Data.SetString("appcfg", "adj_id", "app");
            QV_Data.SetString("appcfg", "adj_iap", "bought");
            QV_Data.SetString("appparams", "enld0", "day0");
            // The id and tokens must be set before these calls: Answer reads the service's Config,
            // so the service has to be started by the time they return.
            KaTaskUtils.Init();
            Ovx.Start();

            var first = new Attribution { Adid = "id", Network = "net", TrackerName = "tr", Creative = "pic" };
            Ovx.Expect(
                (() => Answer(first), "adjust v1=tr|| v2=id v3=net|pic v4= v5= v6= v7=tr v8="),
                (() => Answer(first with { Network = "other", Creative = null }), ""));
            // The second answer had the same tracker name and so added no record, but it still
            // updates these fields: the network becomes "other", and the null Creative leaves
            // "pic" in place.
            Assert.Equal("tr|||other|pic", GetBaseParams().Values("sc fa fr"));

            // This switch stops the records only. The service must still hear of the successful
            // purchase and of level 41, though not of the failed purchase.
            QV_Data.SetInt("appparams", "ovx_disabled", 1);
            var price = JsonNode.Parse("""{ "iap_price": 1.99 }""");
            TrackeventIapEnd("p", price, 0, "purchase", "", "", "");
            TrackeventIapEnd("p", price, 1, "purchase", "", "", "");
            TrackeventLevelBegin(41, 0, "");
            Assert.Equal(["bought 1.99 USD", "day0"], service.Calls);

            // Delivers an answer on a thread of its own. Join waits for the callback to end, and
            // the two frames let the game's loop take up what it left before the queue is
            // compared.
            void Answer(Attribution attribution)
            {
                var thread = new Thread(() => service.Config!.AttributionChanged(attribution));
                thread.Start();
                thread.Join();
                driver.Frames(2);
            }
        });
    }
}
