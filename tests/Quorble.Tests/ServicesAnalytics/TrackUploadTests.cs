/*
 * Checks how queued analytics records leave the device: when they are posted, how they are split
 * into batches, what a failed or unanswered request does to them and what stays on disk between
 * runs. A LoopbackServer plays the receiving side by refusing, hanging or accepting, while the
 * driver advances the clock. The record numbers in en, counted from install as 1 and open as 2,
 * tell which records a request or the queue holds. The last test calls the check tool directly,
 * without a TrackRig.
 */
using Tamberlo.Analytics.Ovx;
using Tamberlo.App;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class TrackUploadTests
{
    [Fact]
    public void FailuresLengthenTheWaitUpToALimitAndLoseNothing()
    {
        using var server = new LoopbackServer(Reply.Status(503));
        Scenario.Run(driver =>
        {
            var rig = new TrackRig().Start(server);
            // The usual 30 seconds grow by 60 with each failure: 30 + 60 = 90, then 30 + 120 =
            // 150.
            Assert.Equal([90, 150], Collector.Gaps(driver, server, 2));

            // A close is posted at once, whatever the back-off.
            for (var i = 0; i < 40; i++)
            {
                rig.Service.LogAppClose();
                driver.Frames();
            }

            // Three requests came from the timer and 40 from the closes.
            Assert.Equal(43, server.Requests.Count);
            server.Respond = _ => "ok";
            driver.Until(() => OvxDataUploader.Queue.Count == 0, seconds: 2000);
            // Growth by 60 seconds for each of the 43 failures would give 30 + 2580 = 2610
            // seconds, so 1830 shows the limit: 30 + 1800. The 2000 seconds allowed above leave
            // room for it.
            Assert.Equal(1830, server.Requests[^1].Data()["cd"].AsInt - server.Requests[2].Data()["cd"].AsInt);
            // Install, open and the 40 closes make 42 records, which fit into one batch and arrive
            // in order.
            Assert.Equal(Enumerable.Range(1, 42), server.Requests[^1].Events().Select(record => record["en"].AsInt));
        });
    }

    [Fact]
    public void BatchesSkipRecordsOnTheirWay_AndAFullQueueIsCut()
    {
        using var server = new LoopbackServer(Reply.Hang);
        Scenario.Run(driver =>
        {
            var rig = new TrackRig().Start(server);
            // With install and open this makes 349 records.
            rig.Emit(347);
            driver.Seconds(31);
            // The close is record 350 and is posted at once. The first batch is still unanswered,
            // so the second has to begin at 101 instead of sending 1 to 100 again.
            rig.Service.LogAppClose();
            driver.Frames();
            Assert.Equal(
                [(1, 100), (101, 100)],
                server.Requests.Select(request => (request.Events()[0]["en"].AsInt, request.Events().Count)));

            // Record 351 exceeds what the queue may hold. The oldest 51 are dropped, although they
            // belong to a batch still on its way, which leaves 52 to 351. The overflow record then
            // makes 300 + 1 = 301.
            rig.Emit(1);
            var queue = TrackRig.Queue;
            Assert.Equal((301, 52, "overflow v1=51"), (queue.Count, queue[0]["en"].AsInt, queue[^1].Line()));
        });
    }

    [Fact]
    public void StateAndQueueSurviveARestart_AndWaitForBaseParameters()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer("ok");
        // The state is unreadable and the queue is an object instead of a list, so the first run
        // must start afresh from both. The third file belongs to another queue and has to stay
        // untouched.
        File.WriteAllText(folder[TrackRig.StateFile], "\0\u0001 not a record");
        File.WriteAllText(folder[TrackRig.QueueFile], "{\"$type\":\"System.Object\"}");
        File.WriteAllText(folder[Ovx.QueueFile], "the game's own queue");
        Scenario.Run(folder, _ => new TrackRig().Start().Service.LogButtonClick("b", "v"));
        Scenario.Run(folder, driver =>
        {
            var rig = new TrackRig().Start(server, open: false);
            driver.Seconds(61);
            Assert.Empty(server.Requests);
            // These are the four records of the first run, the close having been added as it
            // ended. The second start has neither posted them nor written an open of its own.
            Assert.Equal("install open btn_click close", TrackRig.Names);

            AppService.SetOpenOvx(true);
            rig.Service.LogButtonClick("b", "v");
            driver.Seconds(30);
            var events = Assert.Single(server.Requests).Events();
            // The number 5 follows the four stored records and v3=2 follows the click of the first
            // run, so both counters were restored.
            Assert.Equal((5, "5|2"), (events.Count, events[^1].Values("en v3")));
            Assert.Equal("[]", File.ReadAllText(folder[TrackRig.QueueFile]));
        });
        Assert.Equal("the game's own queue", File.ReadAllText(folder[Ovx.QueueFile]));
    }

    [Fact]
    public void AFailedPeriodicSaveIsLoggedAndTheNextStillComes()
    {
        Scenario.Run(driver =>
        {
            new TrackRig().Start();
            // The disk fails during the first periodic save. The error must not end the
            // repetition, or the save after Heal would never come.
            driver.Disk.CrashAt(1);
            driver.Seconds(61);
            Assert.Contains(driver.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("ka_ovx"));

            driver.Disk.Heal();
            driver.Seconds(60);
            Assert.Equal(2, Ovx.Stored(TrackRig.StateFile)["evtNumber"].AsInt);
            Assert.Equal(2, Ovx.Stored(TrackRig.QueueFile).Count);
        });
    }

    [Fact]
    public void TheCheckModePostsEverySecond_AlsoWithoutACheckServer()
    {
        using var server = new LoopbackServer(Reply.Status(500));
        Scenario.Run(driver =>
        {
            new TrackRig().Start(server);
            Debugger.SetLogEnable("ovxc", true);
            // One second between posts although each is answered with 500: in this mode failures
            // do not lengthen the wait.
            Assert.Equal([1, 1], Collector.Gaps(driver, server, 2));
            Assert.Contains(driver.Logged, entry => entry.Message.Contains("[ovxc]===========DISPLAY DATA: {"));
        });
    }

    [Fact]
    public void TheCheckToolPostsAReadableCopy()
    {
        using var server = new LoopbackServer("ok");
        Scenario.Run(driver =>
        {
            Resources.Replace("OvxCheck/config", $$"""{ "checkServerUrl": "{{server.Address}}/check" }""");
            Resources.Replace("OvxCheck/header_display", """{ "cd": { "display_value_mode": "time" } }""");
            Resources.Replace("OvxCheck/common_display", """{ "p": { "display_value_mode": "time_interval" } }""");
            Resources.Replace("OvxCheck/event_display", """{ "win": { "v1": { "display_key": "old" }, "v3": {} } }""");
            // The game's own description of v1 takes precedence over the general one, so the copy
            // shows "how" and not "old".
            Resources.Replace("OvxCheck/game_event_display", """
                { "win": { "v1": { "display_key": "how", "display_value_mode": "enum",
                                   "display_value_name": { "1": "alone" } } } }
                """);
            OvxCheckUtils.CheckOvxData("""
                { "cd": "86401", "events": [
                    { "v2": "b", "v1": "1", "v11": "x", "e": "win", "en": "12", "p": "3725" },
                    { "v1": "2", "e": "win", "en": "13" } ] }
                """);
            driver.Frames(2);

            var copy = Assert.Single(server.Requests).Data();
            const string item = "original_value display_key display_value";
            // 86401 seconds are one day and one second after the start of 1970.
            Assert.Equal("86401|cd|1970-01-02 00:00:01", copy["cd"].Values(item));
            // v1 to v3 move behind the other keys in order, while v11 stays in front. The empty v3
            // appears because the description lists it, though the record has none.
            Assert.Equal("v11 e en p v1 v2 v3", copy["events"][0].KeyLine());
            // 3725 = 1 * 3600 + 2 * 60 + 5, written without leading zeros.
            Assert.Equal("3725|p|1:2:5", copy["events"][0]["p"].Values(item));
            // The value 2 has no name in the description, so it is shown as it is.
            Assert.Equal(["1|how|alone", "2|how|2"], copy["events"].Children.Select(e => e["v1"].Values(item)));
            Assert.Contains(driver.Logged, entry => entry.Message == "[ovxc]===========POST SUCCESS: 12,13,");
        });
    }
}
