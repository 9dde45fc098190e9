/*
 * Runs the start-up requests for parameters, region and mail against a loopback server, or against
 * none, and checks what they leave in AppService, MailService and the alert. A test sends a
 * request, lets the driver run frames until the callbacks have answered, then inspects the
 * recorded requests. `Backend` points both address settings at the server, so it has to run before
 * the request it should serve.
 */
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Device;
using Tamberlo.Mail;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class BootstrapTests
{
    /// <summary>
    /// The two buttons carry different commands, so the opened address shows that the command of
    /// the pressed button ran.
    /// </summary>
    private const string Notice = """
        {"update":{"title":"New","content":"Get it","button1_title":"Update","button2_title":"Later",
        "button1_cmd":"updateapp,now","button2_cmd":"updateapp"}}
        """;

    [Fact]
    public void AGoodReplyIsAppliedBeforeTheCallbackAndShapesTheNextForm() => Scenario.Run(driver =>
    {
        using var server = Backend("""
            {"params":{"privacylevel":"1","openovx":"1","timestamp":"77","bdcode":"hush","api_key":"hush"},
             "inbox":{"inbox_timestamp":5,"items":[
               {"id":"a","type":"support","title":"Hi","actions":{"key":"hush"}},
               {"id":"b","type":"reward"},{"type":"support"}]}}
            """);
        Debugger.SetLogEnable("all", true);
        var answers = new List<(bool, PrivacyLevel, bool)>();
        // Reads the state inside the callback, which proves that the reply was applied before the
        // answer was given.
        void Note(bool ok) => answers.Add((ok, AppService.GetPrivacyLevel(), AppService.IsOpenOvx()));
        ApiUtils.RequestParamsComplete(Note);
        // A second call while the first is under way sends no second request and its callback gets
        // no answer: one entry and one request are expected below.
        ApiUtils.RequestParamsComplete(Note);
        driver.Frames(5);

        Assert.Equal([(true, PrivacyLevel.GDPR, true)], answers);
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/a/"), (request.Method, request.Path));
        Assert.Equal("a v av d t dv ot m ln ai is ps ml lc lb pc pa ss", string.Join(' ', request.Form.Keys));
        Assert.Equal(
            ["1", "100", "100", DeviceFactory.DeviceService.DeviceId, "2", "1", "1"], request.Form.Values.Take(7));
        // Logging is on for all tags, so this would catch the marked values of the reply in any
        // logged message.
        Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("hush"));

        ApiUtils.RequestMail();
        driver.Frames(5);
        var form = server.Requests[^1].Form;
        // The `timestamp` and `inbox_timestamp` of the first reply come back as `ai` and `is`, so
        // a later form depends on the reply before it.
        Assert.Equal(("77", "5", "inbox"), (form["ai"], form["is"], form["ac"]));

        MailService.LoadMailData();
        // Of the three items just `a` becomes a mail; the `reward` item and the one without an id
        // are left out.
        var mail = Assert.Single(MailService.GetAllUnreadMail());
        Assert.Equal(("a", "Hi", """{"key":"hush"}"""), (mail.mailId, mail.title, mail.actions));
        MailService.MarkMailAsRead(Tamberlo.Mail.MailSource.Remote, "a");
        // Loading again must not turn the mail back to unread, so the read mark has to outlive the
        // reload.
        MailService.LoadMailData();
        Assert.Empty(MailService.GetAllUnreadMail());
    });

    [Fact]
    public void EveryOutcomeAnswersOnceAndABadOneChangesNothing() => Scenario.Run(driver =>
    {
        using var server = Backend("");
        // A stored level of 2 reads as GLOBAL, the value that each case below must still find at
        // its end.
        DataStorage.SetInt(AppService.CATEG_APPPARAMS, "privacylevel", 2);
        (Reply Reply, bool Succeeds)[] cases =
        [
            ("<html>", true), ("", true), ("{}", true), ("[1]", true), ("""{"params":"x","inbox":3}""", true),
            ("""{"params":{"nc":"1","privacylevel":"0"}}""", true),
            (Reply.Status(500, "true"), false), (Reply.Drop, false), (Reply.Hang, false),
        ];
        foreach (var (reply, succeeds) in cases)
        {
            server.Respond = _ => reply;
            AppService.SetPrivacyLevel(0);
            var answers = new List<bool>();
            ApiUtils.RequestParamsComplete(answers.Add);
            ApiUtils.RequestIPCountry(answers.Add);
            var frames = driver.Until(() => answers.Count == 2);

            // A hanging server is given up after about 600 frames, ten seconds at 60 frames a
            // second; the other cases finish within two frames.
            Assert.InRange(frames, reply == Reply.Hang ? 599 : 1, reply == Reply.Hang ? 602 : 2);
            Assert.Equal([succeeds, succeeds], answers);
            Assert.Equal((PrivacyLevel.GLOBAL, false), (AppService.GetPrivacyLevel(), AppService.IsEU));
        }

        // The region check ignores case and surrounding white space, and a null callback still
        // lets the result be applied.
        server.Respond = _ => " TRUE\n";
        ApiUtils.RequestIPCountry(null);
        driver.Until(() => AppService.IsEU);
        Assert.Equal(("GET", "/ip/eu"), (server.Requests[^1].Method, server.Requests[^1].Path));
    });

    [Fact]
    public void NeitherAMissingHostNorAFullDiskKeepsTheStartWaiting() => Scenario.Run(driver =>
    {
        var answers = new List<bool>();
        ApiUtils.RequestParamsComplete(answers.Add);
        ApiUtils.RequestIPCountry(answers.Add);
        // No address is configured yet, so both requests fail within a single frame instead of
        // waiting for a time-out.
        driver.Frames();
        Assert.Equal([false, false], answers);
        Assert.Equal(PrivacyLevel.CLOSE, AppService.GetPrivacyLevel());

        using var server = Backend("""{"params":{"privacylevel":"2"}}""");
        // The first disk step fails, yet the callback runs and the new level holds in memory.
        driver.Disk.CrashAt(1);
        ApiUtils.RequestParamsComplete(answers.Add);
        driver.Until(() => answers.Count == 3);
        Assert.Equal(PrivacyLevel.GLOBAL, AppService.GetPrivacyLevel());
    });

    [Fact]
    public void TheRetryingRequestBacksOff() => Scenario.Run(driver =>
    {
        using var server = Backend(Reply.Status(503));
        ApiUtils.RequestParams();
        driver.Frames();
        foreach (var seconds in (int[])[20, 40, 80])
        {
            var sent = server.Requests.Count;
            // Integer division turns frames into whole seconds, so 1200 to 1259 frames count as
            // 20. Each wait is double the one before.
            Assert.Equal(seconds, driver.Until(() => server.Requests.Count > sent, 100) / 60);
        }
    });

    [Fact]
    public void TheUpdatePromptKeepsItsIntervalAndSurvivesBeingClosedByAPause() => Scenario.Run(driver =>
    {
        using var server = Backend(Notice);
        DataStorage.SetInt(AppService.CATEG_APPPARAMS, "au_interval", 100);
        string? CheckInAfter(int seconds)
        {
            driver.LeaveFor(TimeSpan.FromSeconds(seconds));
            ApiUtils.RequestParams();
            driver.Frames(3);
            return driver.AlertTitle;
        }

        Assert.Equal("New", CheckInAfter(0));
        // The interval is 100 seconds: 60 seconds after the first prompt is too early, 120 is late
        // enough. The null also shows that the pause closed the first prompt.
        Assert.Null(CheckInAfter(60));
        Assert.Equal("New", CheckInAfter(60));
        Assert.Empty(driver.Host.OpenedUrls);

        driver.AnswerAlert("Update");
        Assert.Matches(
            $@"^{server.Address}/l/\?d={DeviceFactory.DeviceService.DeviceId}&ad=0&t=2&m=.+&dv=1&fa=1&ta=1&am=$",
            Assert.Single(driver.Host.OpenedUrls));
    });

    [Fact]
    public void AnEmptyBodyIsPostedOnlyWithoutATimeOut() => Scenario.Run(driver =>
    {
        using var server = Backend("");
        HttpService.Post(server.Address + "/untimed", "", null, null);
        HttpService.Post(server.Address + "/timed", 5, "", null, null);
        driver.Frames();
        // Sorting makes the check independent of which request arrives first. The overload with a
        // time-out turns an empty body into a GET.
        Assert.Equal(["GET /timed", "POST /untimed"], server.Requests.Select(r => $"{r.Method} {r.Path}").Order());
    });

    /// <summary>
    /// The caller owns the returned server and has to dispose it.
    /// </summary>
    private static LoopbackServer Backend(Reply reply)
    {
        var server = new LoopbackServer(reply);
        Settings.Override("backend_address", server.Address);
        Settings.Override("eu_check_address", server.Address);
        return server;
    }
}
