/*
 * Covers the debug overlays and the immediate alert by running frames, then reading their text or
 * tapping buttons found by label.
 */
namespace Quorble.Tests;

public class OverlayTests
{
    [Fact]
    public void The_frame_rate_overlay_forgets_old_samples() => Scenario.Run(driver =>
    {
        QV_Lumacore.SetDebug(1);
        var overlay = Scenes.FindComponent<QV_FPSInfo>()!;
        driver.Sleep(TimeSpan.FromSeconds(1));
        // A single frame of 1/15 second sets the minimum to 15; it still counts 10 seconds later
        // and is forgotten after 12.
        GameLoop.Step(1 / 15.0);
        driver.Seconds(10);
        Assert.Matches(
            @"^<color=green>fps: 60</color> <color=red>min: 15</color> <color=green>max: 60</color>" +
            @"\nreserved: \d+\.\d\dM ",
            overlay.Report);
        driver.Seconds(2);
        Assert.Contains("min: 60", overlay.Report);
    });

    [Fact]
    public void The_on_screen_log_keeps_the_newest_twenty() => Scenario.Run(driver =>
    {
        // One more than the limit, so 1 drops out and 21, the newest, stands at index 0.
        for (var i = 1; i <= 21; i++)
            QV_LogHelper.AddLog(StoredValue.From(i));
        Assert.Equal(20, QV_LogHelper.Logs.Count);
        Assert.Equal("26-12-10 12:00:00 000:\n 21", QV_LogHelper.Logs[0]);

        driver.Frames();
        driver.Tap(Labelled("Clear"));
        Assert.Empty(QV_LogHelper.Logs);
    });

    [Fact]
    public void An_immediate_alert_has_cancel_on_the_left_and_closes_with_its_buttons_action() => Scenario.Run(driver =>
    {
        var pressed = "";
        QV_ImmediateAlert.OpenAlertDialog(
            "Title", "Message", "OK", "Cancel", "Later", () => pressed += "ok", () => pressed += "cancel", null);
        driver.Frames();
        string[] labels = ["Cancel", "Later", "OK"];
        // The sign of the centre's x tells left, middle and right, as x is 0 in the middle.
        Assert.Equal([-1, 0, 1], labels.Select(label => Math.Sign(Labelled(label).WorldRect.Center.X)));

        driver.Tap(Labelled("OK"));
        Assert.Equal("ok", pressed);
        Assert.Null(Scenes.Find("AlertDialog_1"));
    });

    /// <summary>
    /// Single throws unless exactly one text has this label, so a label must be unique when a test
    /// looks for it.
    /// </summary>
    private static SceneObject Labelled(string label) =>
        Scenes.FindComponents<Text>().Single(text => text.Value == label).SceneObject;
}
