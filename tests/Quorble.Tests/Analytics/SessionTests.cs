/*
 * Checks when a session opens and closes, what counts as play time, and how the stored state
 * survives restarts, updates, damage and failed writes. The tests move the scenario's clocks or
 * prepare files in its folder, then read the queue and the state file. Two scenarios on one folder
 * stand for a restart, so what the second sees has passed through the disk.
 */
namespace Quorble.Tests;

public class SessionTests
{
    [Fact]
    public void OnlyForegroundTimeCounts_AndQuittingWhilePausedClosesOnce()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            Ovx.Start();
            QV_Ovx.TrackeventLevelBegin(7, 9, "FROG");
            QV_Ovx.AddEventBegin("fair");
            driver.Sleep(TimeSpan.FromSeconds(40));
            QV_Ovx.TrackeventSetCloseTag("ad_rv");
            driver.LeaveFor(TimeSpan.FromMinutes(10));
            // The ten minutes away are no play time: the close has the 40 s before them, and the
            // new open reports them as v8=600.
            Assert.Equal("close|40|40|ad_rv", Ovx.Queue[^2].Values("e v3 v4 v7"));
            Assert.Equal("open v1=hint.3 v2=0 v3=1 v4=2 v5=1796904000 v6=2 v7=ad_rv v8=600", Ovx.Queue[^1].Line());

            driver.Sleep(TimeSpan.FromSeconds(20));
            QV_Ovx.TrackeventLevelEnd(1, 9, 2, 7);
            // 40 s before the break and 20 s after it make 60, for the level, the total and the
            // "fair" event alike. An event that was never begun gives 0.
            Assert.Equal("60|60|2", Ovx.Queue[^1].Values("v6 p o"));
            Assert.Equal((60, 0), (QV_Ovx.GetCurrentEventPlaySeconds("fair"), QV_Ovx.GetCurrentEventPlaySeconds("x")));

            driver.Minimize();
            driver.Sleep(TimeSpan.FromHours(1));
            // The session is already closed here, and quitting must not close it again: in the
            // names below, this "set" is followed directly by the next run's open.
            Ovx.Emit(1);
        });
        Scenario.Run(folder, _ =>
        {
            // Read before Ovx.Start, so this is what the first run left: the minimised hour is not
            // counted, and en stands at 8 for its eight records.
            Assert.Equal("60|60|8", Ovx.Stored(Ovx.StateFile).Values("play_seconds curr_time_session_total en"));
            Ovx.Start();
            Assert.Equal("install open level_begin close open level_end close set open", Ovx.Names);
            Assert.Equal(("ad_rv", ""), (Ovx.Queue[^1]["v7"].Text, QV_Ovx.TrackeventGetCloseTag()));
        });
    }

    [Fact]
    public void AnUpdateKeepsTheInstallFacts_AndDaysAreCountedInUtcAndLocally()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Ovx.StateFile], """
            { "app_ver": "99", "iv": "98", "ovx_ver": "214", "install_seconds": "5", "install_count": "2",
              "max_level": "20000", "items": { "hint": "9", "coin": "2" },
              "last_open_date": "12/10/2026", "open_count_today": "4",
              "local_last_open_date": "12/10/2026", "local_open_count_today": "4" }
            """);
        // Noon UTC is 01:00 on 11 December in this zone, so the open is the fifth of the UTC day
        // but the first of the local one. The Thai culture's Buddhist calendar must not change the
        // year in the stored dates.
        var ahead = TimeZoneInfo.CreateCustomTimeZone("Ahead", TimeSpan.FromHours(13), null, null);
        Scenario.Run(new ScenarioOptions { Folder = folder, TimeZone = ahead, Culture = "th-TH" }, _ =>
        {
            Ovx.Start();
            Assert.Equal("install|1|\"99\"", Ovx.Queue[0].Values("e v1 v6"));
            // The start names hint, so its 3 replaces the stored 9; coin is not named and keeps
            // its 2.
            Assert.Equal("hint.3,coin.2|5|1", Ovx.Queue[1].Values("v1 v4 v6"));
            Assert.Equal(
                "100|99|98|215|214|5|3|12/11/2026",
                Ovx.Stored(Ovx.StateFile).Values(
                    "app_ver app_last_ver iv ovx_ver ovx_last_ver install_seconds install_count local_last_open_date"));

            // Numbers above 10000 are not levels of the catalogue.
            foreach (var (level, highest) in new[] { (5, 5), (13, 13), (4, 13), (10001, 13) })
            {
                // The stored highest level of 20000 is dropped too, or the first round could not
                // give 5.
                QV_Ovx.TrackeventLevelBegin(level, 0, null);
                Assert.Equal((level, highest), (Ovx.Queue[^1]["c"].AsInt, Ovx.Queue[^1]["m"].AsInt));
            }

            // This state had no install date, so today became it; but the install is far more than 24 hours old.
            QV_Ovx.TrackeventLevelBegin(41, 0, null);
            Assert.EndsWith("level_begin engaged_ld0 level_begin", Ovx.Names, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void TheSessionIsClosedBeforeUtcMidnight_OrWhenATesterAsks()
    {
        Scenario.Run(new ScenarioOptions { Start = new(2026, 12, 10, 23, 56, 5, TimeSpan.Zero) }, driver =>
        {
            Ovx.Start();
            QV_Data.SetBool("sys", "tclose", true);
            driver.Seconds(300);

            // The first close answers the tester's flag, and the second comes five seconds before
            // midnight. 110 s run from the start and 120 s from the first close, so a close begins
            // the count anew, and no record follows before the test ends at 00:01:05.
            Assert.Equal(
                ["23:57:55 110|110", "23:59:55 120|120"],
                Ovx.Queue.Skip(2).Select(close => FormattableString.Invariant(
                    $"{QV_Utils.GetReadableTime(close["t"].AsInt):HH:mm:ss} {close.Values("v3 v4")}")));
            Assert.False(QV_Data.GetBool("sys", "tclose"));
        });
    }

    [Fact]
    public void NothingHappensBeforeTheStart_AndDamagedFilesCountAsMissing()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Ovx.StateFile], "{ \"max_le");
        File.WriteAllText(folder[Ovx.QueueFile], "{}");
        Scenario.Run(folder, _ =>
        {
            QV_Ovx.TrackeventLevelBegin(5, 0, "");
            QV_Ovx.TrackeventCoinGot(5, "", "");
            QV_Ovx.TrackeventAdView("screen", "a", "", false);
            QV_Ovx.LogError("tag", "early", "", null);
            Assert.Equal("in", Collector.DecodeTrackCode(QV_Ovx.GetBase64Params()).Keys[^1]);
            Assert.Equal("{ \"max_le", File.ReadAllText(folder[Ovx.StateFile]));

            Ovx.Start();
            // A second start must add neither an install nor an open.
            Ovx.Start();
            Assert.Equal("install open", Ovx.Names);
            // The level 5 and the 5 coins reported before the start left no trace: level and
            // highest level are 1, and the coins are 0.
            Assert.Equal("1|1|0|2", Ovx.Queue[1].Values("c m v2 en"));
            Assert.False(Ovx.Stored(Ovx.StateFile).Has("ad_info"));
            Assert.True(File.Exists(folder[Ovx.StateFile + ".damaged"]));
        });
    }

    [Fact]
    public void AFailedWriteIsLoggedAndDoesNotReachTheCaller()
    {
        Scenario.Run(driver =>
        {
            Ovx.Start();
            driver.Disk.CrashAt(1);
            QV_Ovx.TrackeventLevelEnd(1, 0, 0, 0);
            driver.LeaveFor(TimeSpan.FromSeconds(1));
            driver.Disk.Heal();

            // The records stay in the queue in memory although the disk failed, and just one entry
            // is logged for the whole time.
            Assert.Equal("install open level_end close open", Ovx.Names);
            Assert.Single(driver.Logged, entry => entry.Message.Contains("Cannot save"));
        });
    }

    [Fact]
    public void ABadCounterDateIsReportedOnce_EvenWhenTheErrorCounterHasOneToo()
    {
        Scenario.Run(_ =>
        {
            Ovx.Start();
            // Neither date has the month/day/year form of the stored state. Counting the view
            // therefore reports an error, and counting that error meets a bad date again;
            // reporting this one too would go on without end.
            QV_Ovx.SetInfo(JsonNode.Parse("""
                { "ad_info": {
                    "ad_view_s": { "total_count": 5, "today_count": 2, "last_add_date": "10.12.2026" },
                    "xerror": { "total_count": 1, "last_add_date": "?" } } }
                """), false);
            QV_Ovx.TrackeventAdView("screen", "a", null, false);

            Assert.Equal("install open xerror ad_view_s", Ovx.Names);
            Assert.Equal("AddAdCount|10.12.2026", Ovx.Queue[2].Values("v1 v3"));
            // The total goes from 5 to 6, while today's count stays at 2 because its date cannot
            // be read.
            Assert.Equal("6|2", Ovx.Queue[3].Values("v3 v4"));
            Assert.Equal(2, QV_Ovx.GetAdCount("xerror"));
        });
    }
}
