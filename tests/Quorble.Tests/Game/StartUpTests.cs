/*
 * Starts the game through a scripted driver and checks what start-up leaves behind: the screen
 * reached, the consent gate, the queued events, stored items, the log and the timers. The test
 * bodies run inside Scenario.Run, which hands them the driver; taps and waits go through it, while
 * results are read from static game state such as GameApp.player, Ovx and Scenes. Settings,
 * resources and stored values that start-up has to see are therefore put in place before StartGame
 * or Launch. Where two runs share a folder, the second begins with what the first stored.
 */
using Tamberlo.App;
using Tamberlo.Common;

namespace Quorble.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(2, "PlayScreen")]
    [InlineData(3, "HomeScreen")]
    public void The_tutorial_levels_open_at_once_and_later_ones_from_home(int topLevel, string screen) =>
        Scenario.Run(driver =>
        {
            driver.StartGame(topLevel);

            driver.WaitForView(screen);
            if (screen == "PlayScreen")
                Assert.Equal(topLevel, GameApp.player.SelectedLevel);
            Assert.DoesNotContain(driver.Logged, entry => entry.Level >= LogLevel.Error);
            Assert.StartsWith("install open ", Ovx.Names);
            // The list is split so that a whole entry must match; a substring test would let
            // hint.1 pass for hint.10.
            Assert.Contains($"hint.{QV_ItemMgr.GetItemCount("hint")}", QV_Ovx.GetItems().Split(','));
            Assert.DoesNotContain("privacy", Ovx.Names);
            Assert.Equal(AppService.AppId, MyApp.GetMetaData()["aid"]);
        });

    /// <summary>
    /// Regimes 0 and 2 ask without a second request. Regime 1 looks up the region first and asks on
    /// "true"; on "false", and also when the lookup fails (the null row), the player goes straight
    /// to the main scene.
    /// </summary>
    [Theory]
    [InlineData(0, "false", true, "/a/")]
    [InlineData(2, "false", true, "/a/")]
    [InlineData(1, "true", true, "/a/ /ip/eu")]
    [InlineData(1, "false", false, "/a/ /ip/eu")]
    [InlineData(1, null, false, "/a/ /ip/eu")]
    public void The_gate_asks_for_consent_unless_the_regime_is_the_eus_and_the_player_is_elsewhere(
        int regime, string? inEu, bool asks, string requests) => Scenario.Run(driver =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/a/" => $$$"""{"params":{"privacylevel":"{{{regime}}}"}}""",
            _ => inEu ?? Reply.Status(500),
        });
        // Both addresses lead to one server, so its request list gives the order as well as the
        // number of lookups.
        Settings.Override("backend_address", server.Address);
        Settings.Override("eu_check_address", server.Address);

        driver.Launch();
        driver.Until(() => Scenes.Current == Catalog.MainScene || Scenes.FindComponent<PrivacyUI>() is not null);

        Assert.Equal(asks ? Catalog.FirstScene : Catalog.MainScene, Scenes.Current);
        Assert.Equal(requests, string.Join(' ', server.Requests.Select(request => request.Path)));
        // Neither showing the dialog nor skipping it counts as an answer.
        Assert.Equal(PrivacyState.NotSet, AppService.GetPrivacyState());
    });

    [Fact]
    public void Only_the_first_start_reports_an_install_and_the_queue_outlives_it()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();

            Assert.StartsWith("install open ", Ovx.Names);
            Assert.Contains("screen_enter", Ovx.Names);
            // Index 1 is the open event, since the names begin with install and open.
            Assert.Equal("hint.0,noads.0", Ovx.Queue[1]["v1"].Text);
        });
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();

            Assert.Equal(
                ["install", "open", "close", "open"],
                Ovx.Names.Split(' ').Where(name => name is "install" or "open" or "close"));
        });
    }

    [Fact]
    public void A_restored_level_must_be_one_whole_number() => Scenario.Run(driver =>
    {
        driver.StartGame(topLevel: 20);
        // Trailing text, two numbers, a fraction, nothing at all, and a number beyond the range of
        // an int.
        string[] refused = ["30 unlockall", "30;40", "30.5", "", "99999999999"];
        foreach (var value in refused)
        {
            // A refused value still returns true, because the action itself is known; false is
            // kept for a missing value or an unknown action, as checked below.
            Assert.True(Restore(value));
            Assert.Equal(20, GameApp.player.TopLevel);
        }

        Assert.DoesNotContain("mark_test", Ovx.Names);
        Assert.False(GameApp.Instance.DealRedeemAction(JsonNode.Parse("""{"action":"restore_level"}""")));
        Assert.False(GameApp.Instance.DealRedeemAction(JsonNode.Parse("""{"action":"other","value":"35"}""")));

        Assert.True(Restore("\"35\""));
        Assert.Equal(35, GameApp.player.TopLevel);
        Assert.Equal(refused.Length, driver.Logged.Count(entry => entry.Message.Contains("not a whole number")));

        static bool Restore(string value)
        {
            var action = JsonNode.Parse("""{"action":"restore_level"}""");
            action["value"] = value;
            return GameApp.Instance.DealRedeemAction(action);
        }
    });

    [Theory]
    [InlineData(null, "")]
    [InlineData("""{"console_access_code":"sesame"}""", "sesame")]
    public void The_console_has_no_code_but_the_one_in_the_settings(string? settings, string code) =>
        Scenario.Run(new ScenarioOptions { Settings = settings }, driver =>
        {
            driver.StartGame(topLevel: 5);
            MyApp.Instance.Init();

            Assert.Equal(code, ConsolixSDKHandler.Instance.Code);
            Assert.False(KaAppBaseInfo.IsTest);
        });

    [Fact]
    public void An_update_moves_the_listed_items_into_the_store_once() => Scenario.Run(driver =>
    {
        var parameters = JsonNode.Parse(Resources.LoadText("Data/gameparams")!);
        (parameters["transfer_item_data_recorder"], parameters["transfer_item_data_items"]) = ("old", "hint,gem");
        parameters["nt_reqshown_ver"] = "90";
        Resources.Replace("Data/gameparams", parameters.ToString());
        QV_Data.SetInt("sys", "cur_ver", -1);
        QV_Data.SetInt("old", "hint", 7);

        driver.StartGame(topLevel: 5);
        // The gem reaches the old store after start-up has already moved the hints. A second move
        // would carry it over, so the 0 below shows that the transfer is not repeated.
        QV_Data.SetInt("old", "gem", 4);
        GameApp.Instance.OnVersionUpdate();

        Assert.True(GameApp.NewVersionFirstRun);
        Assert.Equal((7, 0), (BuyHelper.hintCount, QV_ItemMgr.GetItemCount("gem")));
    });

    [Fact]
    public void The_log_is_stamped_and_filtered_and_its_exceptions_are_reported_ten_minutes_apart() =>
        Scenario.Run(driver =>
        {
            var written = new StringWriter();
            Log.Handler = new TextLogHandler(written, LogLevel.Info);
            driver.StartGame(topLevel: 5);
            var handler = KaLogManager.Instance.newHandler;
            handler.LogTypeFilter = LogLevel.Error;
            handler.LogTagsFilter.Add("net");

            // Start-up output is dropped so that the pattern, anchored at both ends, also proves
            // that the two "slight" warnings were filtered out.
            written.GetStringBuilder().Clear();
            Log.Warning("slight");
            handler.LogFormat(LogLevel.Warning, "{0}: {1}", "ui", "slight");
            // A warning is below the Error filter and passes because its first argument, the tag,
            // is in the tag list.
            handler.LogFormat(LogLevel.Warning, "{0}: {1}", "net", "tagged");
            Log.Error("{braces}");
            Assert.Matches(
                @"^Warning: \[\d\d:\d\d:\d\d\] net: tagged\s+Error: \[.{8}\] \{braces\}\s+$", written.ToString());

            // The calls run from left to right and each moves the clock on: the first exception is
            // reported, one 600 seconds later is not, and one a second after that is.
            Assert.Equal([1, 1, 2], [ReportsAfter(0), ReportsAfter(600), ReportsAfter(1)]);

            int ReportsAfter(int seconds)
            {
                driver.Sleep(TimeSpan.FromSeconds(seconds));
                Log.Exception(new InvalidOperationException("Broken."));
                driver.TakeExceptions();
                return Ovx.Names.Split(' ').Count(name => name == "xerror");
            }
        });

    [Fact]
    public void The_task_host_repeats_counts_frames_and_can_sit_out_the_background() => Scenario.Run(driver =>
    {
        int thrice = 0, repeated = 0, steps = 0, foreground = 0, always = 0;
        TaskUtils.WaitForSeconds(1, () => thrice++, 3);
        // Five runs within 4.5 seconds fit a delay counted in frames, not seconds: roughly 0.1,
        // 1.1, 2.1, 3.1 and 4.1 seconds.
        TaskUtils.InvokeRepeating(() => repeated++, delay: 5, intervalTime: 1);
        TaskUtils.WaitForSecondsAboutBackground(2, () => foreground++, addBackgroundTime: false);
        // Zero iterations means no stop after the first run: it fires at 2 and 4 seconds, even
        // without focus.
        TaskUtils.WaitForSecondsAboutBackground(2, () => always++, addBackgroundTime: true, iterations: 0);
        GameLoop.SetFocus(false);
        driver.Seconds(4.5);
        Assert.Equal((3, 5, 0, 2), (thrice, repeated, foreground, always));

        TaskUtils.RemoveRepeating();
        GameLoop.SetFocus(true);
        driver.Seconds(5);
        // The unlimited timer is still running, so its count is left out here.
        Assert.Equal((3, 5, 1), (thrice, repeated, foreground));

        var stepsAtCallback = 0;
        Action step = () => steps++;
        TaskUtils.UpdateFunction(step);
        // Registering the same delegate again must not double it: five frames give five steps, not
        // ten.
        TaskUtils.UpdateFunction(step);
        TaskUtils.WaitForFrames(3, () => stepsAtCallback = steps);
        driver.Frames(5);
        Assert.Equal((3, 5), (stepsAtCallback, steps));
    });
}
