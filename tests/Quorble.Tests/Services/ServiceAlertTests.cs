/*
 * Covers the native alerts, the fallback windows drawn without them, and the developer commands
 * that answer through an alert. Alert tests collect answers in a list, so the order shows which
 * dialog received each press. Command tests go through `Backdoor.HandleCommand`, which returns
 * whether the line was a command, or through `BackdoorService`, which dispatches registered words
 * to listeners once a key word has been given.
 */
using Tamberlo.Backdoor;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class ServiceAlertTests
{
    [Fact]
    public void AnAnswerReachesTheReceiverThatHoldsItsIdAndAPauseCancels() => Scenario.Run(driver =>
    {
        var answers = new List<string>();
        Action Note(string answer) => () => answers.Add(answer);
        QV_Android.OpenAlertDialog("1", "", "Yes", "No", Note("framework yes"), Note("framework no"));
        NativeAlertDialog.OpenAlertDialog("2", "", "Yes", "No", "Maybe", Note("yes"), Note("no"), Note("maybe"));
        // Alert 2 lies over alert 1 and is answered first. The press on `Yes` then belongs to the
        // framework's alert, although alert 2 had a button with the same label.
        driver.AnswerAlert("Maybe");
        driver.AnswerAlert("Yes");
        NativeAlertDialog.OpenAlertDialog("3", "", "Yes", "No", Note("yes"), Note("no"));
        // Leaving the app closes alert 3 and counts as its `No`, so the caller still gets an
        // answer.
        driver.LeaveFor(TimeSpan.Zero);
        driver.Frames(2);

        Assert.Equal(["maybe", "framework yes", "no"], answers);
        Assert.Null(driver.AlertTitle);
    });

    [Fact]
    public void FallbackWindowsStackAndKeepButtonsOfEqualLabelsApart() => Scenario.Run(driver =>
    {
        Host.Platform = Platform.Desktop;
        var answers = new List<string>();
        Action Note(string answer) => () => answers.Add(answer);
        NativeAlertDialog.OpenAlertDialog("1", "m", "Same", "Same", Note("ok 1"), Note("cancel 1"));
        NativeAlertDialog.OpenAlertDialog("2", "m", "A", "B", "C", Note("ok 2"), Note("cancel 2"), Note("neutral 2"));
        // The first tap hits the third button of the upper window and closes it. The second hits
        // the cancel button of the window below, whose two labels are equal, so the position and
        // not the text has to decide.
        foreach (var x in (int[])[100, -300])
        {
            driver.Frames(2);
            driver.Tap(new Vector2(x, -180));
        }

        driver.Frames(2);
        Assert.Equal(["neutral 2", "cancel 1"], answers);
        Assert.Null(Scenes.Find("AlertDialog_1"));
    });

    [Fact]
    public void DeveloperCommandsAnswerInAnAlertAndStayInsideThePrivateFolder() => Scenario.Run(driver =>
    {
        string? Answer(string line)
        {
            Assert.True(Backdoor.HandleCommand(line));
            return driver.AlertMessage;
        }

        // Unknown words and known ones with too few arguments are refused, which lets the caller
        // treat the line as ordinary text.
        Assert.All((string[])["", " !", "nonsense", "debug", "setdata a b", "getdata fresh"],
            line => Assert.False(Backdoor.HandleCommand(line)));
        // This has to come before the other commands, because the null shows that a command can be
        // handled without opening an alert.
        Assert.Null(Answer("openoverlay"));
        Assert.Equal("SetUserGroup:3", Answer("setgroup 3"));
        // Leading spaces, capitals and trailing exclamation marks do not matter.
        Assert.Matches("^screen: 1080x1920 dpi:480\n(?s:.*)userGroup:3\n", Answer("  Device!!"));
        Assert.Equal("logTags:Ads,app ON", Answer("debug Ads,app"));
        // Switching `app` off leaves `Ads` on, and the file keeps the tags that remain.
        Assert.Equal("logTags:app OFF", Answer("debug 0 app"));
        Assert.Equal("Ads", Storage.Data.ReadText("debug_config.txt"));
        Answer("setdata fresh Key Value");
        Assert.Equal("fresh\n{\n \"Key\":\"Value\"\n}", Answer("getdata fresh 1"));
        Assert.EndsWith("fresh.jsn\n{\"Key\":\"Value\"}", Answer("getfile fresh.jsn"), StringComparison.Ordinal);

        // The last path starts inside the folder and climbs out later, so a check of the first
        // part alone would miss it.
        foreach (var line in (string[])["getfile ../x", "setdata ../x k v", "getdata a/../../x 1"])
            Assert.Contains("leaves the folder", Answer(line), StringComparison.Ordinal);
    });

    [Fact]
    public void CommandsAreDispatchedOnlyAfterTheKeyAndAnEmptyKeyNeverFits() => Scenario.Run(driver =>
    {
        var listener = new Listener();
        BackdoorService.AddCommand("go");
        BackdoorService.AddCommandListener(listener);
        // Adding the same listener twice must not double the calls; a single entry is expected at
        // the end.
        BackdoorService.AddCommandListener(listener);
        BackdoorService.LoadKey();
        foreach (var word in (string[])["", Settings.Get("services_access_key"), "go"])
            BackdoorService.Call(new BackdoorCommand(word, "locked"));

        DataStorage.SetString("appparams", "bdcode", "open");
        BackdoorService.LoadKey();
        // `open` unlocks and is not passed on, `other` was never registered, and `go` reaches the
        // listener. The earlier `go`, sent before this key was loaded, did not.
        foreach (var word in (string[])["open", "other", "go"])
            BackdoorService.Call(new BackdoorCommand(word, "unlocked"));
        Assert.Equal([new BackdoorCommand("go", "unlocked")], listener);
    });

    /// <summary>
    /// Being a list itself, the listener can be compared directly with the expected commands.
    /// </summary>
    private sealed class Listener : List<BackdoorCommand>, IBackdoorListener
    {
        public void Call(BackdoorCommand callCommand) => Add(callCommand);
    }
}
