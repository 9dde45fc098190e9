/*
 * Drives the game through pauses, frames and restarts, and checks when handlers run and what is
 * counted. The driver moves time by hand, so the limits at 120 and 180 seconds are tested to the
 * second. A shared TempFolder carries stored values from one Scenario.Run to the next.
 */
namespace Quorble.Tests;

public class LifecycleTests
{
    [Fact]
    public void Pause_and_resume_reach_the_handlers_in_order_and_only_once() => Scenario.Run(driver =>
    {
        var calls = new List<string>();
        Action<bool> Note(string name) => paused => calls.Add((paused ? "-" : "+") + name);
        QV_Helper.AddOnSystem(Note("plain"));
        QV_Helper.AddOnSystem("low", Note("low"), 1);
        QV_Helper.AddOnSystem("gone", Note("gone"), 3);
        QV_Helper.AddOnSystem("high", Note("high"), 2);
        QV_Helper.RemoveOnSystem("gone");
        QV_Helper.AddOnRealSystem(Note("long"));
        QV_Helper.AddOnRepeatedPause(() => calls.Add("save"));

        QV_Helper.OnPauseAction(false);
        driver.LeaveFor(TimeSpan.FromSeconds(179));
        // Among the numbered handlers the higher pauses first and resumes last, while plain
        // follows them both ways; long hears no resume after less than 180 seconds away.
        Assert.Equal(["-high", "-low", "-plain", "-long", "+low", "+high", "+plain"], calls);

        driver.LeaveFor(TimeSpan.FromSeconds(180));
        Assert.Equal("+long", calls[^1]);

        calls.Clear();
        driver.Minimize();
        // Quitting while minimised signals a second pause, which reaches only the repeated-pause
        // handler.
        GameLoop.Quit();
        Assert.Equal(["-high", "-low", "-plain", "-long", "save"], calls);
    });

    [Fact]
    public void Delayed_work_follows_its_own_clock() => Scenario.Run(driver =>
    {
        int thrice = 0, forEver = 0, real = 0, frames = 0, anyKey = 0;
        // A count of 3 stops after three calls, while -1 and, for the realtime timer, 0 keep
        // repeating.
        QV_Helper.PerformWithDelay(1, () => thrice++, 3);
        QV_Helper.PerformWithDelay(1, () => forEver++, -1);
        QV_Helper.PerformWithDelayRealtime(1, () => real++, 0);
        QV_Helper.PerformWithDelayFrame(0, () => frames++);
        QV_Helper.PerformWithDelayFrame(2, () => frames++);
        QV_Helper.AddOnAnyKey(() => QV_Helper.RemoveOnAnyKey(2 + anyKey++));
        QV_Helper.AddOnAnyKey(() => anyKey += 10);
        driver.Frames();
        Assert.Equal(1, frames);

        driver.Seconds(5.1);
        // A time scale of 0 holds the scaled timer at 5 calls while the realtime one goes on to 7.
        Clock.TimeScale = 0;
        driver.Seconds(2);
        Assert.Equal((3, 5, 7, 2, 0), (thrice, forEver, real, frames, anyKey));
        Assert.Equal(7, QV_Helper.GetPlaySeconds(), 0.1);

        driver.PressKey(Key.Escape);
        driver.PressKey(Key.Escape);
        // A run of the second handler would add 10, so 1 means that over both presses the first
        // ran once and the second not at all.
        Assert.Equal(1, anyKey);
        driver.LeaveFor(TimeSpan.FromSeconds(30));
        driver.Seconds(1.1);
        Assert.Equal(1, QV_Helper.GetPlaySeconds(), 0.1);
    });

    [Fact]
    public void Sessions_count_the_foreground_only_even_when_the_game_is_closed_while_minimised()
    {
        using var folder = new TempFolder();
        Scenario.Run(new ScenarioOptions { Folder = folder, Culture = "de-DE" }, driver =>
        {
            QV_Lumacore.Init();
            Assert.Equal("12/10/2026 12:00:00 PM", QV_Data.GetString("sys", "appstarttime"));

            driver.Sleep(TimeSpan.FromSeconds(10));
            driver.LeaveFor(TimeSpan.FromSeconds(120));
            Assert.Equal(1, QV_Data.GetInt("sys", "open_times"));
            driver.Sleep(TimeSpan.FromSeconds(5));
            // 121 seconds away count as a new opening, where 120 did not.
            driver.LeaveFor(TimeSpan.FromSeconds(121));
            Assert.Equal(2, QV_Data.GetInt("sys", "open_times"));

            driver.Sleep(TimeSpan.FromSeconds(1));
            driver.Minimize();
            // Set without saveNow, yet expected in the next run: what is written during a pause
            // must survive the game being closed in it.
            QV_Data.SetInt("sys", "written_while_paused", 1);
            driver.Sleep(TimeSpan.FromHours(1));
        });

        Scenario.Run(folder, _ =>
        {
            // Foreground time is 10 + 5 + 1 seconds. The last hour adds nothing, and the suspend
            // time stays at the moment of minimising, 10 + 120 + 5 + 121 + 1 = 257 seconds after
            // noon.
            Assert.Equal(16, QV_Data.GetInt("sys", "playseconds"));
            Assert.Equal("12/10/2026 12:04:17 PM", QV_Data.GetString("sys", "time_suspend"));
            Assert.Equal(1, QV_Data.GetInt("sys", "written_while_paused"));
        });
    }

    [Fact]
    public void Only_a_change_of_version_after_an_earlier_run_is_an_update()
    {
        using var folder = new TempFolder();
        (string, int, string)[] runs = [("22", 0, "22"), ("23", 22, "22,23"), ("23", 0, "22,23")];
        foreach (var (version, updatedFrom, history) in runs)
        {
            Scenario.Run(folder, _ =>
            {
                Resources.Replace("Data/appcfg_google", $$"""{"ver": "{{version}}"}""");
                // Must exist before Init, which is expected to call OnVersionUpdate on it.
                var app = new SceneObject().Add<UpdateCounter>();
                QV_Lumacore.Init();
                Assert.Equal(updatedFrom != 0, QV_Lumacore.IsJustUpdated());
                Assert.Equal(updatedFrom != 0 ? 1 : 0, app.Updates);
                Assert.Equal(updatedFrom, QV_Lumacore.GetVersionBeforeUpdate());
                Assert.Equal(history.Split(','), QV_Lumacore.GetHistoryVersions());
            });
        }
    }

    private sealed class UpdateCounter : QV_BaseGameApp
    {
        public int Updates { get; private set; }

        public override void OnVersionUpdate() => Updates++;
    }
}
