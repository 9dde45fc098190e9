/*
 * Checks how queued records reach the collector: in which requests, at what intervals, and what
 * remains after failures, an overflow or a restart. A LoopbackServer plays the collector and keeps
 * the requests, while the driver moves the game's time. Session events go out within two frames,
 * so the first requests are theirs, and the tests skip or index past them to reach the batches.
 */
namespace Quorble.Tests;

public class UploadTests
{
    [Fact]
    public void RecordsArriveSignedAndInOrder_SessionEventsAtOnceAndTheRestInBatches()
    {
        using var server = new LoopbackServer("ok");
        var india = TimeZoneInfo.CreateCustomTimeZone("India", TimeSpan.FromHours(5.5), null, null);
        Scenario.Run(new ScenarioOptions { TimeZone = india, Culture = "de-DE" }, driver =>
        {
            Collector.Use(server);
            Ovx.Start();
            Ovx.Emit(130);
            driver.Frames(2);

            // The install and the open travel in separate requests that may arrive in either
            // order, so they are sorted by their running number.
            var session = server.Requests
                .Select(request => Assert.Single(request.Events()))
                .OrderBy(e => e["en"].AsInt);
            Assert.Equal(
                [
                    $"install v1=0 v2=\"{Host.DeviceModel}\" v3=\"{Host.DeviceModel} {Host.OperatingSystem}\" "
                    + $"v4=Ge v5=+0530 v6= v7={QV_Utils.GetCountryCode()}",
                    "open v1=hint.3 v2=0 v3=0 v4=1 v5=0 v6=1 v7= v8=0",
                ],
                session.Select(Collector.Line));

            driver.Seconds(61);
            var batches = server.Requests.Skip(2).ToList();
            // A batch holds at most 100 records, so 130 need two, and 61 s are enough for both.
            // The numbers run from 3 to 132 because install and open took 1 and 2.
            Assert.Equal([100, 30], batches.Select(batch => batch.Events().Count));
            Assert.Equal(Enumerable.Range(3, 130), batches.SelectMany(Collector.Events).Select(e => e["en"].AsInt));
            Assert.Empty(Ovx.Queue);

            var data = batches[0].Data();
            var record = data["events"][0];
            Assert.Equal(("POST", "/t/"), (batches[0].Method, batches[0].Path));
            Assert.Equal(Collector.BaseKeys + " events cd", data.KeyLine());
            // The offset keeps its point, 5.5, under a German culture. cd is the time of sending,
            // 30 s after the start.
            Assert.Equal("1|2|0|1796904000| |5.5|100|215|1796904030", data.Values("aid st tt it sc tz iv gv cd"));
            Assert.Equal("v t c m o p isc en e v1 s", record.KeyLine());
            Assert.Equal("100|1796904000|1|1|1|0|0|3|set|enter", record.Values("v t c m o p isc en e v1"));
            Collector.AssertSigned($"1{QV_Utils.GetDeviceId()}2", record);
        });
    }

    [Fact]
    public void FailuresLengthenTheWaitAndLoseNothing()
    {
        using var server = new LoopbackServer(Reply.Status(500));
        Scenario.Run(driver =>
        {
            Collector.Use(server);
            Ovx.Start();
            // Lets both session events fail first, so that Gaps sees batches only. Each further
            // failed batch then adds 60 s to the wait.
            driver.Frames(2);

            // The two failed session events do not count: after one failed batch the wait is 90 s.
            Assert.Equal([90, 150, 210], Collector.Gaps(driver, server, 3));
            Assert.Equal("install open", Ovx.Names);

            server.Respond = _ => "ok";
            driver.Until(() => Ovx.Queue.Count == 0, seconds: 300);
            Ovx.Emit(1);
            // Until answers in frames, at 60 to the second: about 30 s, so a success has put the
            // wait back to its shortest.
            Assert.InRange(driver.Until(() => Ovx.Queue.Count == 0, seconds: 40), 29 * 60, 31 * 60);
        });
    }

    [Fact]
    public void RecordsOnTheirWayAreNotSentTwice_AndAFullQueueIsCut()
    {
        using var server = new LoopbackServer(Reply.Hang);
        Scenario.Run(driver =>
        {
            Collector.Use(server);
            Ovx.Start();
            Ovx.Emit(348);
            Assert.Equal(350, Ovx.Queue.Count);

            driver.Seconds(31);
            // Install and open are still unanswered in the first two requests, so the batch must
            // begin with the third record.
            Assert.Equal(3, server.Requests[2].Events()[0]["en"].AsInt);

            Ovx.Emit(1);
            // The 351st record is too many: the oldest 51 go, which leaves numbers 52 to 351, and
            // the overflow record makes 301.
            Assert.Equal((301, 52), (Ovx.Queue.Count, Ovx.Queue[0]["en"].AsInt));
            Assert.Equal("overflow v1=51", Ovx.Queue[^1].Line());
        });
    }

    [Fact]
    public void TheQueueIsWrittenAtACloseAndSentAfterARestart()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer("ok");
        Scenario.Run(folder, driver =>
        {
            // As shipped there is no collector: nothing is sent and nothing waits.
            Ovx.Start();
            Ovx.Emit(1);
            driver.Frames();
            Assert.Empty(Http.Pending);
            Assert.False(File.Exists(folder[Ovx.QueueFile]));
        });
        Scenario.Run(folder, driver =>
        {
            Collector.Use(server);
            Ovx.Start();
            driver.Seconds(31);
            Assert.Equal(["install", "open", "set", "close"], server.Requests[1].Events().Select(e => e["e"].Text));
            // The new open goes out at once and alone, ahead of the four older records, which wait
            // for the batch although session events are among them.
            Assert.Equal(5, server.Requests[0].Events()[0]["en"].AsInt);

            driver.LeaveFor(TimeSpan.FromSeconds(1));
            Assert.Equal(1, Ovx.Stored(Ovx.QueueFile).Count);
            driver.Frames(2);
            // Once sent, the close must leave the file as well, or a restart would send it again.
            Assert.DoesNotContain(Ovx.Stored(Ovx.QueueFile).Children, record => record["e"].Text == "close");
        });
    }

    [Fact]
    public void TheTestMarkTakesItsOwnPath_AndTheSwitchDropsNewRecordsOnly()
    {
        using var server = new LoopbackServer("ok");
        Scenario.Run(driver =>
        {
            Collector.Use(server);
            Ovx.Start();
            driver.Frames(2);
            QV_Ovx.TrackeventMarkTestDevice();
            Ovx.Emit(1);
            QV_Data.SetInt("appparams", "ovx_disabled", 1);
            // These five are dropped, but the one queued before the switch is still sent.
            Ovx.Emit(5);
            driver.Seconds(31);

            Assert.Equal(
                ["/t2/ mark_test v1=hint.3 v2=0 v3=0 v4=1", "/t/ set v1=enter"],
                server.Requests.Skip(2).Select(request => $"{request.Path} {Assert.Single(request.Events()).Line()}"));

            Settings.Override("analytics_address", "https://s{0}-a{1}.example");
            // The second argument fills {0} and the third {1}; the template for ordinary records
            // adds the path.
            Assert.Equal("https://s2-a7.example/t/", OvxCollector.Address(OvxCollector.Template(false), 2, "7"));
        });
    }
}
