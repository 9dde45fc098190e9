/*
 * Runs the game's check-in against a local server, from the form it sends to the reply it stores,
 * and covers redirects, retries, social data requests and the update prompt. Most tests call
 * Connect inside a scenario, trigger a request, and advance the driver so that the request and its
 * reply can be processed. They then look at the requests the server recorded, the stored values,
 * the log or the opened URLs. The update tests skip the server and hand replies straight to
 * DoResponse.
 */
using Tamberlo.Device;

namespace Quorble.Tests;

public class CheckInTests
{
    /// <summary>
    /// These values come back in the expected requests, as a=7 and v=23 in the check-in form and as
    /// aid=7 in the social forms.
    /// </summary>
    private const string Build = """{"aid": "7", "ver": "23"}""";

    [Fact]
    public void The_check_in_speaks_its_form_and_applies_the_reply_without_logging_secrets()
    {
        using var server = new LoopbackServer("""
            {"aids": "1,2",
             "params": {"timestamp": 1700, "rv_reward": 4, "bdcode": "open sesame", "wordnik_key.2": 31337},
             "inbox": {"inbox_timestamp": 55, "items": []}}
            """);
        Scenario.Run(driver =>
        {
            Connect(server);
            QV_DebugForQV.SetLogEnable("all", true);
            QV_Lumacore.Init();
            // Init does not send at once: the check-in goes out between 1.9 and 2.1 seconds later.
            driver.Seconds(1.9);
            Assert.Empty(CheckIns(server));

            driver.Seconds(0.2);
            var request = Assert.Single(CheckIns(server));
            Assert.Equal("POST", request.Method);
            // Nothing has been stored yet, so the timestamps ai and is go out as 0. Spaces in the
            // device model become plus signs through form encoding.
            Assert.Equal(
                $"a=7&v=23&av=100&d={QV_Utils.GetDeviceId()}&t=2&dv=1&ot=1&m={Host.DeviceModel.Replace(' ', '+')}" +
                "&ln=En&ai=0&is=0&ps=0&ml=0&lc=0&lb=0&pc=0&pa=0&ss=0",
                request.Body);
            Assert.Equal("1,2", QV_Data.GetString("sys", "aids"));
            Assert.Equal(4, QV_Data.GetInt("appparams", "rv_reward"));
            // The stored copy keeps the real value; only the log masks it.
            Assert.Contains("open sesame", QV_File.ReadFromFile("appparams_google.jsn"));

            QV_Helper.NetworkHelper(server.Address + "/r/", 8, new HttpForm().Add("fetchredeem", "GIFT-1"), null);
            var log = string.Join('\n', driver.Logged.Select(entry => entry.Message));
            // Ordinary parameters stay readable in the log, and a form field is logged by name
            // without its value.
            Assert.Contains("\"rv_reward\": 4, \"bdcode\": \"***\"", log);
            Assert.Contains("wwwForm.data:fetchredeem", log);
            Assert.DoesNotMatch("sesame|: ?\"?31337|GIFT", log);

            // None of these replies may disturb the stored state: not an empty one, an array,
            // cut-off JSON, params holding only nc, or params that are not an object. The next
            // request proves it by still sending 1700 and 55.
            foreach (var idle in new[] { "", "[]", "{\"params\"", """{"params": {"nc": 1}}""", """{"params": "x"}""" })
                QV_Lumacore.DoResponse(idle);
            QV_Api.RequestMail();
            driver.Frames(2);
            var form = CheckIns(server)[^1].Form;
            Assert.Equal(("1700", "55", "inbox"), (form["ai"], form["is"], form["ac"]));

            // Unlike the replies above, an empty params object is applied: rv_reward falls from 4
            // to its default of 1, and the inbox timestamp returns to 0.
            QV_Lumacore.DoResponse("""{"params": {}}""");
            Assert.Equal(1, QV_Data.GetInt("appparams", "rv_reward"));
            Assert.Equal(0, QV_Data.GetInt("appparams", "inbox_timestamp"));
        });
    }

    [Fact]
    public void A_check_in_follows_a_redirect_on_its_own_host_only() => Scenario.Run(driver =>
    {
        using var elsewhere = new LoopbackServer("""{"params": {"rv_reward": 9}}""");
        var target = elsewhere.Address + "/a/";
        // The lambda captures the variable target, not its value, so assigning it later changes
        // where the same server redirects.
        using var backend = new LoopbackServer(request =>
            request.Path == "/a/" ? Reply.Redirect(307, target) : """{"params": {"rv_reward": 4}}""");
        Connect(backend);
        QV_DebugForQV.SetLogEnable("all", true);
        QV_Api.Init(QV_Lumacore.DoResponse);
        QV_Api.RequestSend();
        driver.Until(() => driver.Logged.Any(entry => entry.Message.Contains("RequestSend failed")));
        Assert.Contains(driver.Logged, entry => entry.Message.Contains($"another host ({elsewhere.Address})"));
        // The refused redirect must fail before anything is sent to the other server, and
        // rv_reward keeps its default of 1.
        Assert.Empty(elsewhere.Requests);
        Assert.Equal(1, QV_Data.GetInt("appparams", "rv_reward"));

        target = "/moved/";
        QV_Api.RequestSend();
        driver.Until(() => QV_Data.GetInt("appparams", "rv_reward") == 4);
        // A 307 redirect keeps the method and body, so the request to the new path must repeat the
        // first POST exactly.
        var moved = backend.Requests[^1];
        Assert.Equal(("POST", "/moved/", backend.Requests[0].Body), (moved.Method, moved.Path, moved.Body));
    });

    /// <summary>
    /// The device kind must agree wherever it is reported: 1 for a phone and 2 for a tablet in the
    /// check-in form, the opened link and the collector's uploads.
    /// </summary>
    [Theory]
    [InlineData(false, "mobile", 1)]
    [InlineData(true, "tablet", 2)]
    public void The_backend_and_the_collector_are_told_a_phone_from_a_tablet(bool tablet, string device, int type)
    {
        using var server = new LoopbackServer("{}");
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            Connect(server);
            // One server plays both backend and collector; the paths /a/ and /t/ tell their
            // requests apart.
            Collector.Use(server);
            QV_Api.RequestSend();
            QV_Utils.OpenAdUrl(ClickThrough.ToOwnStorePage("7"));
            Ovx.Start();
            driver.Frames(2);

            Assert.Equal(device, QV_Utils.GetDevice());
            Assert.Equal((type, type), (KaAppBaseInfo.DeviceType, DeviceFactory.DeviceService.DeviceType));
            Assert.Equal($"{type}", Assert.Single(CheckIns(server)).Form["dv"]);
            Assert.Contains($"&dv={type}&", Assert.Single(driver.Host.OpenedUrls));
            var uploads = server.Requests.Where(request => request.Path == "/t/").ToList();
            // Assert.All passes on an empty list, so this makes sure there was an upload to check.
            Assert.NotEmpty(uploads);
            Assert.All(uploads, upload => Assert.Equal($"{type}", upload.Data()["dcl"].Text));
        });
    }

    [Fact]
    public void Failures_back_off_until_a_success()
    {
        // Six requests are expected, one reply each; a seventh would make Dequeue throw on the
        // empty queue.
        var replies = new Queue<Reply>(
            [Reply.Status(500), Reply.Hang, Reply.Status(404), "{}", Reply.Status(500), "{}"]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        Scenario.Run(driver =>
        {
            // Waits until the server has recorded exactly this many requests, then turns the
            // frames that took into seconds at 60 per second.
            double SecondsUntilRequest(int count) => driver.Until(() => server.Requests.Count == count, 100) / 60.0;

            Connect(server);
            QV_Api.RequestSend();
            // The second call must not start another request while the first is pending; otherwise
            // the 20-second wait below would end almost at once.
            QV_Api.RequestSend();
            SecondsUntilRequest(1);
            Assert.Equal(20, SecondsUntilRequest(2), 0.2);
            // The unanswered request takes 10 seconds to fail, and only then does the doubled
            // delay of 40 seconds begin. The next failure doubles it to 80.
            Assert.Equal(10 + 40, SecondsUntilRequest(3), 0.2);
            Assert.Equal(80, SecondsUntilRequest(4), 0.2);

            // Lets the successful fourth reply be handled before the next request is made.
            driver.Frames(2);
            QV_Api.RequestSend();
            // The fifth request goes out at once and fails. Its retry comes after 20 seconds
            // rather than 160, because the success reset the delay.
            Assert.Equal(20, SecondsUntilRequest(6), 0.2);
        });

        // Even an extreme failure count must give a finite delay no shorter than an earlier one,
        // so the growth may not overflow to infinity or wrap round.
        Assert.InRange(CheckIn.RetryDelay(int.MaxValue), CheckIn.RetryDelay(25), float.MaxValue);
    }

    [Fact]
    public void Without_a_backend_a_request_fails_in_the_next_frame() => Scenario.Run(driver =>
    {
        HttpRequest? answered = null;
        QV_Helper.NetworkHelper(QV_Const.activeUrl, 10, QV_Api.GetBaseParam(), request => answered = request);
        // The callback must not run inside the call itself, only once a frame has passed.
        Assert.Null(answered);
        driver.Frames();
        Assert.NotNull(answered?.Error);
        Assert.Equal(-1, QV_Utils.GetResponseCode(answered));
    });

    [Fact]
    public void Social_data_requests_speak_their_forms()
    {
        // Only the request for all names sends n as "*", so it alone fails and its callback
        // receives null.
        using var server = new LoopbackServer(request => request.Form["n"] == "*" ? Reply.Status(500) : "found");
        Scenario.Run(driver =>
        {
            Connect(server);
            var answers = new List<string?>();
            Action[] requests =
            [
                () => QV_Api.GetFBData(["1", "2"], ["x", "y"], answers.Add),
                () => QV_Api.GetAllFBData("1", answers.Add),
                () => QV_Api.SetFBData("1", [new("x", "a b"), new("y", "c")]),
                () => QV_Api.SetLargeFBData("1", [new("x", 5), new("y", 6)]),
            ];
            foreach (var send in requests)
            {
                send();
                // Finishes each request before the next starts, which keeps the recorded order
                // predictable.
                driver.Frames(2);
            }

            Assert.Equal(["found", null], answers);
        });

        Assert.All(server.Requests, request => Assert.Equal("/fb2/", request.Path));
        // The first pair uses bare field names and the second adds the suffix 1. Large data also
        // carries a t field for each pair.
        Assert.Equal(
            [
                "fbu=1%2C2&n=x%2Cy&aid=7&a=get",
                "fbu=1&aid=7&n=%2A&a=get",
                "fbu=1&aid=7&a=set&n=x&v=a+b&n1=y&v1=c",
                "fbu=1&aid=7&a=set&n=x&v=5&t=large&n1=y&v1=6&t1=large",
            ],
            server.Requests.Select(request => request.Body));
    }

    [Fact]
    public void The_update_prompt_waits_for_a_free_screen_keeps_its_interval_and_a_pause_only_closes_it() =>
        Scenario.Run(driver =>
    {
        // Delivers the same update notice each time and reports whether a prompt is open half a
        // second later.
        bool Notify()
        {
            QV_Lumacore.DoResponse("""
                {"params": {"au_interval": 86400},
                 "update": {"title": "News", "button1_title": "Later",
                            "button2_title": "Get it", "button2_cmd": "updateapp,1"}}
                """);
            driver.Seconds(0.5);
            return QV_UpdateApp.IsUpdateShowing();
        }

        Resources.Replace("Data/appcfg_google", Build);
        Settings.Override("backend_address", "https://backend.test");
        // The app starts out busy, so the first notice is held back. It appears once the app is
        // free, without a new reply.
        var app = new SceneObject().Add<BusyApp>();
        Assert.False(Notify());
        app.IsBusy = false;
        driver.Seconds(0.5);
        driver.AnswerAlert("Later");
        Assert.Empty(driver.Host.OpenedUrls);

        driver.Sleep(TimeSpan.FromHours(1));
        // One hour is within the au_interval of 86400 seconds, or 24 hours; the next sleep brings
        // the total to 25 hours.
        Assert.False(Notify());
        driver.Sleep(TimeSpan.FromHours(24));
        Assert.True(Notify());
        driver.AnswerAlert("Get it");
        Assert.Matches(
            @"^https://backend\.test/l/\?d=[0-9a-f]{16}&ad=0&t=2&m=[^&]+&dv=1&fa=7&ta=7&am=$",
            Assert.Single(driver.Host.OpenedUrls));

        // With this stored override at 0, the next notice shows without waiting out the day.
        QV_Data.SetInt("sys", "debug_interval_update", 0);
        driver.Seconds(1);
        Assert.True(Notify());

        // The pause answers as "Get it", but the player did not ask for the store.
        driver.LeaveFor(TimeSpan.FromSeconds(5));
        driver.Frames(2);
        Assert.Equal((null, false), (driver.AlertTitle, QV_UpdateApp.IsUpdateShowing()));
        // Still only the link opened earlier by "Get it".
        Assert.Single(driver.Host.OpenedUrls);
    });

    [Fact]
    public void An_update_notice_without_texts_shows_a_blank_prompt_that_only_closes() => Scenario.Run(driver =>
    {
        Resources.Replace("Data/appcfg_google", Build);
        Settings.Override("backend_address", "https://backend.test");
        // Only an object counts as a notice. The empty object must come last, because its prompt
        // stays open for the checks after the loop.
        foreach (var notice in new[] { "7", "null", "\"x\"", "[{}]", "{}" })
        {
            QV_Lumacore.DoResponse($$"""{"update": {{notice}}}""");
            driver.Seconds(0.5);
            Assert.Equal(notice == "{}", QV_UpdateApp.IsUpdateShowing());
        }

        var buttons = Scenes.Find("/Device/Alert")!.GetAllInChildren<QV_Button>();
        Assert.Equal((null, null, 2), (driver.AlertTitle, driver.AlertMessage, buttons.Count));
        driver.AnswerAlert("");
        Assert.Equal((null, false), (driver.AlertTitle, QV_UpdateApp.IsUpdateShowing()));
        Assert.Empty(driver.Host.OpenedUrls);
    });

    /// <summary>
    /// Call this inside the scenario before the first request, since it supplies both the build
    /// values and the address requests go to.
    /// </summary>
    private static void Connect(LoopbackServer server)
    {
        Resources.Replace("Data/appcfg_google", Build);
        Settings.Override("backend_address", server.Address);
    }

    /// <summary>
    /// Keeps check-ins only, leaving out other traffic to the same server such as /r/ and /t/.
    /// </summary>
    private static List<RecordedRequest> CheckIns(LoopbackServer server) =>
        [.. server.Requests.Where(request => request.Path == "/a/")];

    private sealed class BusyApp : QV_BaseGameApp
    {
        public bool IsBusy { get; set; } = true;

        /// <summary>
        /// Lets a test hold the update prompt back and release it by changing IsBusy.
        /// </summary>
        public override bool IsUpdateDialogCannotShow() => IsBusy;
    }
}
