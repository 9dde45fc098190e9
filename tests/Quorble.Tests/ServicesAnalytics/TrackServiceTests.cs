/*
 * Checks what the analytics service writes: the keys and values of its records, their numbering
 * and signing, the gates that hold them back and the milestones passed on to the attribution and
 * social recorders. Every test runs inside Scenario.Run with a TrackRig, then reads the queue, the
 * recorded calls or the requests that a LoopbackServer received. Calls within a test share
 * counters and record numbers, so adding, dropping or moving one changes the numbers expected
 * after it.
 */
using Tamberlo.Analytics;
using Tamberlo.Analytics.Ovx;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Device;
using Tamberlo.Utils;
using Map = System.Collections.Generic.Dictionary<Tamberlo.Common.ParamKey, string>;

namespace Quorble.Tests;

public class TrackServiceTests
{
    /// <summary>
    /// The zone lies 3.5 hours behind UTC and the culture writes decimals with a comma, so the
    /// expected tz of -3.5 also proves that the number is formatted without regard to the culture.
    /// </summary>
    [Fact]
    public void RecordsArriveSignedAndInOrder_AndARefusalMasksTheIds()
    {
        using var server = new LoopbackServer("ok");
        var zone = TimeZoneInfo.CreateCustomTimeZone("Behind", TimeSpan.FromHours(-3.5), null, null);
        Scenario.Run(new ScenarioOptions { TimeZone = zone, Culture = "de-DE" }, driver =>
        {
            AppService.SetPrivacyState(PrivacyState.Agree);
            AppService.SetPrivacyOpen(1);
            var rig = new TrackRig().Start(server);
            GameAnalytics.Init(new OvxService(), rig);
            Assert.Same(rig.Service, GameAnalytics.TrackService);
            // The start uses up the stored privacy answer: it becomes the third record, with the 1
            // set above as its v1, and the stored value goes back to 0.
            Assert.Equal(("install open privacy", 0), (TrackRig.Names, AppService.GetPrivacyOpen()));

            // The first post comes after about 30 seconds, so 29 seconds must show no request and
            // two more must show exactly one.
            driver.Seconds(29);
            Assert.Empty(server.Requests);
            driver.Seconds(2);
            var deviceId = DeviceFactory.DeviceService.DeviceId;
            var data = Assert.Single(server.Requests).Data();
            var record = data["events"][2];
            Assert.Equal("/t/", server.Requests[0].Path);
            Assert.Equal(Collector.BaseKeys + " cd events", data.KeyLine());
            Assert.Equal($"1|{deviceId}|2|0||friend|-3.5|100|312", data.Values("aid did st tt sc fid tz iv gv"));
            Assert.Equal("v1 v2 v3 e en v t c m ld o p pd rf pp at s", record.KeyLine());
            Assert.Equal("1|3|100|1796904000|3|8|hard|1|view|items|", record.Values("v1 en v t c m ld o rf pp at"));

            // From here on a request goes to /t2/ and carries 0 for did, did2 and fid. Its tt is 1
            // after the LogTestDevice call.
            AppService.SetPrivacyState(PrivacyState.Refuse);
            rig.Service.LogTestDevice();
            rig.Emit(1);
            driver.Seconds(30);
            data = server.Requests[1].Data();
            Assert.Equal(("/t2/", "0|0|0|1"), (server.Requests[1].Path, data.Values("did did2 fid tt")));
            // The records of both requests are checked with the same text, made of aid, the real
            // device id and st. A refusal therefore masks the id in the header but does not change
            // what the records are signed with.
            foreach (var signed in server.Requests.SelectMany(Collector.Events))
                Collector.AssertSigned($"1{deviceId}2", signed);

            var code = Collector.DecodeTrackCode(rig.Service.GetTrackCodeForSupport());
            Assert.Equal(Collector.BaseKeys + " v c m o p in dv dm dc im cn", code.KeyLine());
        });
    }

    /// <summary>
    /// The rows run in order against one service. Each gives the text of what its call writes, and
    /// an empty text stands for no record.
    /// </summary>
    [Fact]
    public void EachKindOfReportHasItsOwnKeys()
    {
        Scenario.Run(driver =>
        {
            var it = new TrackRig().Start().Service;
            var price = new Dictionary<string, string> { ["price"] = "0.99" };
            // This tail fits both the load without an ad type and the first rv view, because the
            // two are counted apart: the load does not raise the view's numbers to 2.
            const string once = "v1=p v2= v3=1 v4=1 v5=1 v6=items v7=1 v8=1";
            // Counts build up from row to row: the second rv view has v3=2 and v4=2, while v7 and
            // v8 are 1 because q is new. After the row that sleeps a day, the click on p keeps the
            // totals v3=2 and v7=1 but has 0 in v4 and v8, which start over with the day. A null
            // map adds nothing to stage_unlock, a null text still gives sync_up_begin an empty v2,
            // and sync_down_end has v4 and v5 where sync_up_end stops at v3. LogFirstPlayGame
            // writes once, so its second row is empty.
            TrackRig.Expect(
                (() => it.LogLevelEnd(1, new Map { [ParamKey.vt] = "t", [ParamKey.v2] = "b" }),
                    "level_end v1=1 vt=t v2=b"),
                (() => it.LogStageUnlock("s", null), "stage_unlock v1=s"),
                (() => it.LogFbFunc(FacebookFunc.SendGift, null), "fb_sendgift"),
                (() => it.LogScreenEnter("Play"), "screen_enter v1=Play v2=Home"),
                (() => it.LogPopupViewEvent(ViewEventType.Enter, "P"), "popup_view v1=P v2=from v3=1"),
                (() => it.LogPopupViewEvent(ViewEventType.Exit, "P"), "popup_close v1=P v2=from"),
                (() => it.LogSupportViewEvent(0), "support v1=from"),
                (() => it.LogTutorialShow("t", "b"), "tuor v1=t v2=b"),
                (() => it.LogItemUsed("i", 1, 2, "tag", "st", "ty", null, "4", "n"),
                    "item_use v1=i v2=1 v3=2 v4=ty v5=tag v6=st v7= v8=4 v9=n"),
                (() => it.LogSyncBegin(SyncOperation.Down, "t", "d"), "sync_down_begin v1=t"),
                (() => it.LogSyncBegin(SyncOperation.Up, "t", null), "sync_up_begin v1=t v2="),
                (() => it.LogSyncEnd(SyncOperation.Up, "t", "d", 1, "l", 1), "sync_up_end v1=t v2=d v3=1"),
                (() => it.LogSyncEnd(SyncOperation.Down, "t", "d", 1, "l", 0),
                    "sync_down_end v1=t v2=d v3=1 v4=l v5=0"),
                (() => it.LogRandomReward("click", "r", 1, 5),
                    "balloon v1=click v2=items v3=begin:0;click:1;claim:0 v4=r v5=ad v6=5"),
                (() => it.LogGDPRPageAnswer(2, true), "prv_answer v1=2 v2=1"),
                (() => it.LogAppOpenByNotify("9", "daily", null), "open_via_notify v1=9 v2=daily v3=1 v4=1 v5="),
                (it.LogFirstPlayGame, "3th_first_playgame"),
                (it.LogFirstPlayGame, ""),
                (() => it.LogAdLoaded("", "p"), $"ad_loaded {once}"),
                (() => it.LogAdShown("rv", "p"), $"ad_view_rv {once} v9=rvButton"),
                (() => it.LogAdShown("rv", "q"), "ad_view_rv v1=q v2= v3=2 v4=2 v5=1 v6=items v7=1 v8=1 v9=rvButton"),
                (() => it.LogAdClosed("rv", null), "ad_close_rv v1= v2= v3=1 v4=1 v5=0 v6=0"),
                (() => it.LogAdMiss("rv", "p"), "ad_miss_rv v1=madrv"),
                (() => it.LogImpressionTracked("", "n", "u"), "ad_view_network_ v1=n v11=u"),
                (() => it.LogIAPEnd("k", price, 1, IAPMethod.Purchase, "d", null, "x"),
                    "iap_end v1=1 v2=k v3=0.99 v4=1 v6=purchase v7= v8=items vt=d"),
                (() => driver.Sleep(TimeSpan.FromDays(1)), ""),
                (() => it.LogAdClicked("rv", "p"), "ad_click_rv v1=p v2= v3=2 v4=0 v5=0 v6=items v7=1 v8=0"),
                (() => it.LogIAPBegin("k", price, IAPMethod.Restore, "x"),
                    "iap_begin v1=0 v2=k v3=0.99 v4=0 v6=restore v8=items"));
        });
    }

    /// <summary>
    /// The final number shows how far each dropped call came. Install and open take 1 and 2, the
    /// call with posting off takes 3, the null text fails after taking 4, and the repeated v1 fails
    /// before taking any, so the last click is 5.
    /// </summary>
    [Fact]
    public void GatesAndBadArgumentsDropRecordsAtTheirOwnStep()
    {
        Scenario.Run(driver =>
        {
            var it = new TrackRig().Start().Service;
            it.Enabled = false;
            it.LogButtonClick("b", "v");
            (it.Enabled, it.PostEnabled) = (true, false);
            it.LogTestDevice();
            it.PostEnabled = true;
            // Assert.Throws accepts only the exact type, so the derived ArgumentNullException
            // would fail here.
            Assert.Throws<ArgumentException>(() => it.LogStartButtonClick(null!));
            // The level itself is stored under v1, so a map that brings its own v1 collides with
            // it instead of overwriting it.
            Assert.Throws<ArgumentException>(() => it.LogLevelEnd(1, new Map { [ParamKey.v1] = "twice" }));

            // Counted while off; numbers were used by the unposted record and by the one without its text.
            Debugger.SetLogEnable("ovx", true);
            it.LogButtonClick("b", "v");
            Assert.Equal("install open btn_click", TrackRig.Names);
            Assert.Equal("2|5", TrackRig.Queue[^1].Values("v3 en"));

            // The log line puts the common fields before v1 to v3, whereas a queued record has v1
            // to v3 in front. Its tt is still 0, although LogTestDevice was called while posting
            // was off.
            var line = driver.Logged.Single(entry => entry.Message.Contains("Log Event => [5.btn_click] {")).Message;
            Assert.Contains("\"tt\":\"0\"", line);
            Assert.EndsWith("\"at\":\"\",\"v1\":\"b\",\"v2\":\"v\",\"v3\":\"2\"}", line);
        });
    }

    /// <summary>
    /// The clock starts at 22:59 UTC, which is 23:59 in this zone. Two minutes later the local day
    /// has changed but the UTC day has not; one more hour leads to 00:01 UTC.
    /// </summary>
    [Fact]
    public void DaysAreLocalForCounters_AndUtcMidnightClosesAndReopens()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Ahead", TimeSpan.FromHours(1), null, null);
        var start = new DateTimeOffset(2026, 12, 10, 22, 59, 0, TimeSpan.Zero);
        Scenario.Run(new ScenarioOptions { TimeZone = zone, Start = start }, driver =>
        {
            var it = new TrackRig().Start().Service;
            it.LogRvBtnShow("v", "b");
            driver.Sleep(TimeSpan.FromMinutes(2));
            it.LogRvBtnShow("v", "b");
            // v4 is the total of 2, while v5 has started again at 1 with the new local day.
            Assert.Equal("2|1", TrackRig.Queue[^1].Values("v4 v5"));

            AppService.LastCloseTag = "rate";
            driver.Sleep(TimeSpan.FromHours(1));
            driver.Seconds(11);
            Assert.Equal(["close|day_change", "open|day_change"], TrackRig.Queue[^2..].Select(e => e.Values("e v7")));
            // The close and open written for the day change leave the tag as it was set before
            // midnight.
            Assert.Equal("rate", AppService.LastCloseTag);
        });
    }

    [Fact]
    public void MilestonesAreForwardedOnce_AndNothingFromATestDevice()
    {
        Scenario.Run(_ =>
        {
            TrackRig.Configure("", """
                { "adj_lvl_5": "L5", "adj_lvl_15": "L15", "adj_iapstart": "cart", "adj_iapend": "paid",
                  "adj_f_play": "first", "adj_idfa_no": "no", "adj_reg": "reg", "enld0": "day0" }
                """);
            var rig = new TrackRig().Start();
            var it = rig.Service;
            // TakeCalls also empties the list, so the assertion at the end sees just the calls
            // made after the start.
            Assert.Equal("init; activate", rig.Social.TakeCalls());

            // Level 5 comes twice and level 10 after 15, yet one call for 5 and one for 15 are all
            // that the two recorders get.
            foreach (var level in new[] { 4, 5, 5, 9, 12, 15, 10 })
            {
                rig.CurLevel = level;
                it.LogLevelBegin(new Map());
            }

            // Only the last of the three counts as a purchase: the first has no numeric price and
            // the second has the result 0.
            foreach (var (price, result) in new[] { ("free", 1), ("0.99", 0), ("0.99", 1) })
                it.LogIAPEnd("k", new Dictionary<string, string> { ["price"] = price }, result, 0, "", "", "");
            // The beginning of a purchase is forwarded as "cart" even though this map holds no
            // price.
            it.LogIAPBegin("k", new Dictionary<string, string>(), IAPMethod.Purchase, "");
            OvxService.ShowATTrack = true;
            it.LogFirstPlayGame();
            it.LogCompletedRegistration();
            it.LogEngagedLd0();
            it.LogTestDevice();
            it.LogRated();

            // Without an app token the tracker is not started, which only the engagement events mind.
            Assert.Equal(["L5", "L15", "paid 0.99 USD", "cart", "first", "no", "reg"], rig.Attribution.Calls);
            Assert.Equal(
                "fb_mobile_level_achieved()[fb_level, 5]; fb_mobile_level_achieved()[fb_level, 15]; "
                + "purchase(0.99 USD)[fb_currency, USD]; fb_mobile_complete_registration()",
                rig.Social.TakeCalls());
        });
    }

    /// <summary>
    /// The stored file breaks off in the middle of its JSON, so the first run has to begin with
    /// empty statistics. That run starts no TrackRig, but its counts are kept in the shared folder
    /// and continued by the second.
    /// </summary>
    [Fact]
    public void WordStatisticsCountAcrossRunsAndTimeOnlyTheForeground()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["ka_ovx_word_level_info"], "{\"levelDatas\":[{");
        Scenario.Run(folder, _ =>
        {
            OvxForWord.LogLevelBegin(7, LevelBeginType.start, "5", "0");
            OvxForWord.LogLevelStuck();
            OvxForWord.LogLevelEnd(LevelEndType.pass, "5", "1");
        });
        Scenario.Run(folder, driver =>
        {
            new TrackRig().Start();
            // Being stuck before a level has begun writes nothing. After the begin, v2=2 includes
            // the begin of the first run, and level_stuck has v4=2 for both runs together but v5=1
            // for this play. The second shuffle raises v4 and v6 to 2.
            TrackRig.Expect(
                (OvxForWord.LogLevelStuck, ""),
                (() => OvxForWord.LogLevelBegin(7, LevelBeginType.restart, null, "1"),
                    "level_begin v1=2 v2=2 v3=1 v8= v11=1"),
                (OvxForWord.LogLevelStuck, "level_stuck v2=2 v3=1 v4=2 v5=1 v6=0"),
                (() => OvxForWord.LogLevelShuffle(LevelShuffleType.coinPossive),
                    "level_shuffle v1=3 v2=2 v3=1 v4=1 v5=1 v6=1 v7=0 v8=1"),
                (() => OvxForWord.LogLevelShuffle(LevelShuffleType.freeActive),
                    "level_shuffle v1=5 v2=2 v3=1 v4=2 v5=1 v6=2 v7=0 v8=1"));

            // The level lasts 30 + 15 = 45 seconds, because the 100 seconds away are left out. The
            // ad takes 20 of them and the negative time is ignored, so v7 reads 45, the caller's
            // text, and 45 - 20 = 25.
            driver.Sleep(TimeSpan.FromSeconds(30));
            driver.LeaveFor(TimeSpan.FromSeconds(100));
            driver.Sleep(TimeSpan.FromSeconds(15));
            OvxForWord.SetAdShowTime(20);
            OvxForWord.SetAdShowTime(-5);
            // The first end closes the level, so the second finds none open and writes nothing.
            TrackRig.Expect(
                (() => OvxForWord.LogLevelEnd(LevelEndType.homeFail, "9", "own"),
                    "level_end v1=4 v2=2 v3=1 v4=2 v5=1 v6=2 v7=45,own,25 v8=9"),
                (() => OvxForWord.LogLevelEnd(LevelEndType.pass, "9", "own"), ""));
        });
    }
}
