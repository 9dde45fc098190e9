/*
 * Checks what passes between the game and the device around it: notification payloads, alert
 * dialogs, opened links and answers to receivers. The tests act through the game's helpers, then
 * answer or inspect through the scenario driver. Answers from alerts and receivers are compared
 * only after a frame has run.
 */
using Quorble.Device;

namespace Quorble.Tests;

public class NativeTests
{
    [Fact]
    public void OnlyAWellFormedNotificationGrantsTimeWithoutAds() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 5);
        var app = QV_BaseGameApp.GetInstance()!;
        // No text, broken JSON, a grant without hours, and hours from another source: none may
        // move the end time.
        string[] idle = ["", "{", """{"source":"noads"}""", """{"source":"daily","time_in_hour":2}"""];
        Assert.All(idle, payload => Assert.False(app.DealWithNotificationSource(payload, isResume: false)));
        Assert.Equal(0, QV_Data.GetInt("sys", "no_ads_time_end"));

        Assert.True(app.DealWithNotificationSource("""{"source":"noads","time_in_hour":2}""", isResume: true));
        // Two hours are 7200 seconds from now; the exact match needs both clock readings within
        // the same second.
        Assert.Equal(QV_Utils.GetUtcDtSec() + 7200, QV_Data.GetInt("sys", "no_ads_time_end"));
    });

    [Fact]
    public void Alerts_answer_their_own_buttons_while_the_game_is_locked_and_frozen() => Scenario.Run(driver =>
    {
        var answers = new List<string>();
        Action Note(string answer) => () => answers.Add(answer);
        UiEvents.Enabled = false;
        Clock.TimeScale = 0;

        // Another receiver of the same name must not swallow the answer.
        _ = new SceneObject("QV_DialogHelper");
        QV_Utils.OpenAlertDialog("One", "Message", "Close", Note("close"));
        QV_Utils.OpenAlertDialog("Two", "Message", "Yes", "No", Note("yes"), Note("no"));
        QV_Utils.OpenAlertDialog("Three", "Message", "A", "B", "C", Note("a"), Note("b"), Note("c"));
        // The newest alert is answered first, and Escape then acts as the single button of the one
        // left.
        driver.AnswerAlert("C");
        driver.AnswerAlert("Yes");
        driver.PressKey(Key.Escape);
        driver.Frames();
        Assert.Equal(["c", "yes", "close"], answers);
        Assert.Null(driver.AlertTitle);

        // A late answer, after the alerts are gone, must not run a callback again.
        Scenes.FindComponent<QV_DialogHelper>()!.OnPositive("3");
        Assert.Equal(3, answers.Count);
    });

    [Fact]
    public void A_pause_answers_each_open_alert_as_its_cancel_button() => Scenario.Run(driver =>
    {
        var answers = new List<string>();
        QV_Utils.OpenAlertDialog("One", "Message", "Close", () => answers.Add("close"));
        QV_Utils.OpenAlertDialog("Two", "Message", "Yes", "No", () => answers.Add("yes"), () => answers.Add("no"));
        driver.LeaveFor(TimeSpan.FromSeconds(1));
        driver.Frames();
        // A lone button doubles as the cancel button, so the first alert answers "close".
        Assert.Equal(["close", "no"], answers);
        Assert.Null(driver.AlertTitle);
    });

    [Fact]
    public void Links_are_escaped_and_only_web_and_mail_links_open() => Scenario.Run(driver =>
    {
        // Mail and store link are tried here before their address and host are set below, and
        // neither may open.
        QV_Lumacore.SendSupportMail();
        Plugins.Links.Open(QV_Lumacore.GetRateLink());
        foreach (var refused in new[] { null, "/l/?d=1", "file:///etc/passwd", "ssh://host.test", "--help" })
            Plugins.Links.Open(refused);
        Assert.Empty(driver.Host.OpenedUrls);
        Assert.NotNull(driver.Toast);

        // A failure wears a warning sign; news of something done does not.
        static bool IsSigned() => Scenes.Find("/Device/Toast")!.SelfAndDescendants().Any(it => it.Name == "Sign");
        Assert.True(IsSigned());
        QV_Utils.ShowToastText("Copied to the clipboard.");
        Assert.False(IsSigned());

        Settings.Override("play_store_host", "store.test");
        // The ?, = and & must arrive escaped, or the address could add a bcc field to the mail;
        // only the @ stays as it is.
        QV_Data.SetString("appparams", "support_mail", "help?bcc=spy&x@game.test");
        QV_Lumacore.SendSupportMail();
        QV_Lumacore.RateApp();
        driver.Seconds(0.35);
        Assert.Collection(
            driver.Host.OpenedUrls,
            mail => Assert.StartsWith(
                "mailto:help%3Fbcc%3Dspy%26x@game.test?subject=Quorble%20-%20Support%20EN&body=%0A", mail),
            store => Assert.Equal("https://store.test/store/apps/details?id=app.quorble.game", store));
    });

    [Fact]
    public void The_other_receivers_answer_once() => Scenario.Run(driver =>
    {
        var results = new List<int>();
        // A null action gets -1 and uses up no id, so the next two get 1 and 2.
        Assert.Equal(
            [-1, 1, 2], new[] { null, results.Add, (Action<int>)results.Add }.Select(QV_ShareHelper.AddAction));
        QV_NotificationHelper.SetListener(results.Add);
        // The second round repeats the same answers; only three results in the end show that a
        // handler is used up by its first answer.
        for (var repeat = 0; repeat < 2; repeat++)
        {
            Answers.Send(QV_ShareHelper.vantorReceiver, "OnGrantPermissionFailed", "2");
            Answers.Send(QV_ShareHelper.vantorReceiver, "OnPositive", "1");
            Answers.Send(QV_NotificationHelper.vantorReceiver, "OnRegisterUserNotificationSettings", "7");
        }

        Assert.Empty(results);
        driver.Frames();
        Assert.Equal([1, 0, 7], results);
    });
}
