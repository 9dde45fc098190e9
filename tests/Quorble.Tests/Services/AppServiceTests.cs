/*
 * Checks how the app service counts installs, opens and play time and chooses its channel, and how
 * pause handlers and timed waits run. Each test plays inside Scenario.Run, where the driver moves
 * the clock, minimises or leaves the game, and the test then reads the static services. Two runs
 * on one TempFolder stand for a quit and a next start, and the record file in that folder carries
 * the counts from one to the other.
 */
using Tamberlo.Analytics.Ovx;
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class AppServiceTests
{
    /// <summary>
    /// Storage.Data reads this file as it lies on the disk, encoded, while FileIO.ReadTextShortPath
    /// gives back the plain JSON, so the tests use the first to see the encoding and the second to
    /// compare values.
    /// </summary>
    private const string RecordFile = "ka_app_prst";

    [Fact]
    public void TheRecordReachesTheDiskAtAPauseAndNotesAnUpdate()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            // Replaced before the first AppService call, because the record takes ver,
            // privacylevel and forceagree from here.
            Resources.Replace("Data/appcfg_google", """{"ver":"7"}""");
            Resources.Replace("Data/appparams_google", """{"privacylevel":"2","forceagree":"1"}""");
            AppService.SetPrivacyState(PrivacyState.Refuse);
            var start = TimeUtils.GetUtcDtSec();
            Assert.Equal((true, false), (AppService.IsNewInstall, AppService.InstallByUpdate));
            // Setting the privacy state has written nothing yet; only the pause below does.
            Assert.False(Storage.Data.FileExists(RecordFile));

            // Slept time counts as play time but not as pure play time, hence 30 and 0 in the
            // record.
            driver.Sleep(TimeSpan.FromSeconds(30));
            driver.Minimize();
            Assert.StartsWith("ENCODE16", Storage.Data.ReadText(RecordFile), StringComparison.Ordinal);
            // The text is compared whole, so a new, renamed or reordered field fails here. The
            // line breaks are only for reading and are taken out first.
            Assert.Equal(
                $$"""
                {"installVer":7,"prevVer":0,"ver":7,"installUtcTime":{{start}},"openCount":1,"todayOpenCount":1,
                "localTodayOpenCount":1,"sessnBegUtcTime":{{start}},"sessnEndUtcTime":{{start + 30}},
                "dlyOpenUtcTime":{{start}},"dlyOpenLocalTime":{{start}},"todayPlaySec":30,"totalPlaySec":30,
                "totalPurePlaySec":0,"lastUpdateDialogShowTime":0,"isOpenOvx":0,"isForceAgree":1,"privacyState":2,
                "privacyLevel":2,"privacyOpen":0,"adjustAttributionInfo":"","alreadySendAdjustOvxInfo":0,"playday":1}
                """.ReplaceLineEndings(""),
                FileIO.ReadTextShortPath(RecordFile));
        });
        Scenario.Run(folder, driver =>
        {
            Resources.Replace("Data/appcfg_google", """{"ver":"8"}""");
            Assert.Equal((7, 7, 8), (AppService.InstallVersion, AppService.PreviousVersion, AppService.Version));
            // With a higher version both flags are true, whereas a restart at the same version
            // clears IsNewInstall, as the next test shows.
            Assert.Equal((true, true), (AppService.IsNewInstall, AppService.InstallByUpdate));
            Assert.True(AppService.IsPrivacyProtected());
            Assert.Equal(2, AppService.AppOpenCount);
        });
    }

    [Fact]
    public void QuittingWhilePausedCountsTheTimeOnceAndStillSaves()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            // The first call to the service opens the session, so the 40 seconds count from here.
            AppService.GetPrivacyState();
            driver.Sleep(TimeSpan.FromSeconds(40));
            driver.Minimize();
            driver.Sleep(TimeSpan.FromMinutes(10));
            // Set after the pause has already saved, so only a save at the quit can bring it to
            // the next start. The ten minutes in the background must not join the 40 seconds.
            AppService.SetPrivacyState(PrivacyState.Agree);
        });
        Scenario.Run(folder, driver =>
        {
            Assert.Equal((40, PrivacyState.Agree), (AppService.TotalPlaySeconds, AppService.GetPrivacyState()));
            Assert.False(AppService.IsNewInstall);
        });
    }

    [Fact]
    public void OpensAreCountedByUtcAndLocalDayAndPureTimeLeavesOutTheBackground()
    {
        // The start is 23:50 UTC but 20:20 local time, so the UTC day turns within the test's
        // first minutes and the local day only during the four hours away.
        var options = new ScenarioOptions
        {
            Start = new DateTimeOffset(2026, 12, 10, 23, 50, 0, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), null, null),
        };
        Scenario.Run(options, driver =>
        {
            static (int, int, int, int) Counts() => (
                AppService.AppOpenCount, AppService.TodayOpenCount, AppService.LocalTodayOpenCount, AppService.PlayDay);

            AppService.LastCloseTag = "rate";
            driver.Seconds(5.5);
            driver.LeaveFor(TimeSpan.FromSeconds(590));
            Assert.Equal((2, 2, 2, 1), Counts());
            Assert.Equal((590, ""), (AppService.LastInactiveSeconds, AppService.LastCloseTag));
            driver.Seconds(2.5);
            // Each stretch counts in whole seconds: 5.5 and 2.5 give 5 + 2 = 7, not 8.
            Assert.Equal((2, 7), (AppService.PureSessionPlaySeconds, AppService.TotalPurePlaySec));

            // The clock goes from 23:59:58 to 00:00:01 UTC. Midnight counts as another open and
            // play day though the game never left, and the local count runs on to 3.
            driver.Seconds(3);
            Assert.Equal((3, 1, 3, 2), Counts());
            Assert.Equal((11, 1), (AppService.TotalPlaySeconds, AppService.TodayPlaySeconds));
            // The file still holds the 10 seconds from before midnight; the eleventh is only in
            // memory.
            Assert.Equal(10, JsonNode.Parse(FileIO.ReadTextShortPath(RecordFile)!)["totalPlaySec"].AsInt);

            driver.LeaveFor(TimeSpan.FromHours(4));
            // It is now 04:00:01 UTC and 00:30:01 local time, so this open is the second of the
            // UTC day and the first of the local one.
            Assert.Equal((4, 2, 1, 2), Counts());
            Assert.Equal(("-0330", -3.5f), (TimeUtils.GetTimezone(), TimeUtils.GetTimezoneFloat()));
        });
    }

    [Fact]
    public void AFullDiskNeitherStopsTheStartNorSpoilsTheCounts() => Scenario.Run(driver =>
    {
        driver.Disk.CrashAt(1);
        Assert.Equal(PrivacyState.NotSet, AppService.GetPrivacyState());
        driver.Sleep(TimeSpan.FromHours(13));
        driver.Seconds(10.5);
        driver.Minimize();
        // The half second is dropped, and the long sleep leads into a second play day.
        Assert.Equal((2, 13 * 3600 + 10), (AppService.PlayDay, AppService.TotalPlaySeconds));
    });

    [Fact]
    public void TheManifestChoosesTheChannelAndADebugBuildEnablesItsTags() => Scenario.Run(driver =>
    {
        Resources.Replace("CloudBuildManifest", """{"cloudBuildTargetName":"Release-APPLE"}""");
        Resources.Replace("Data/appcfg_apple", """{"aid":"9","target_app_id":"55"}""");
        Resources.Replace("BuildSettings", """{"distChannels":"Amazon","isDebug":true,"debugLogTags":"app,mail"}""");
        Settings.Override("app_store_host", "apps.example");

        Assert.Equal((DistChannels.Apple, "9"), (AppService.DistChannels, AppService.AppId));
        // BuildSettings keeps its own channel, which differs here from the one that AppService
        // takes from the manifest's target name.
        Assert.Equal(DistChannels.Google, BuildSettings.DistChannels);
        Assert.False(AppService.NormalGetIdInfo());
        Assert.True(OvxService.ShowATTrack);
        Assert.Equal("itms-apps://apps.example/app/id55?action=write-review", RateReview.GetRateLink());
        Assert.Contains(driver.Logged, entry => entry.Message == "[app]:read application persistent data.");
    });

    [Fact]
    public void HandlersRunInTheirOrderAndAFailureStopsNoOther() => Scenario.Run(driver =>
    {
        var calls = new List<string>();
        Action<bool> Note(string name) => _ => calls.Add(name);
        var first = Note("u1");
        AppHelper.AddOnSystem(first);
        // Added twice, yet it runs once in each pass.
        AppHelper.AddOnSystem(first);
        AppHelper.AddOnSystem(Note("u2"));
        AppHelper.AddOnSystem("s", Note("s11"), 11);
        AppHelper.AddOnSystem("s", Note("s0a"), 0);
        AppHelper.AddOnSystem("s", Note("s0b"), 0);
        AppHelper.AddFIFOOnSystem("s", Note("f11"), 11);
        AppHelper.AddFIFOOnSystem("f", Note("f0"), 0);
        // Its place is between f0 and f11, so f11 in the result shows that the failure did not end
        // the pass.
        AppHelper.AddFIFOOnSystem("bad", _ => throw new InvalidOperationException(), 5);

        driver.LeaveFor(TimeSpan.Zero);
        // The first seven calls are the pause, the rest the return. Plain and numbered handlers
        // run backwards at the pause and forwards at the return, while the FIFO ones run by rising
        // number both times.
        Assert.Equal("u2 u1 f0 f11 s11 s0b s0a s0a s0b s11 f0 f11 u1 u2", string.Join(' ', calls));
        Assert.Contains(
            driver.Logged, entry => entry.Message.StartsWith("[app]:OnPause: bad Error: ", StringComparison.Ordinal));

        // An iPhone reports through its focus and not through the pause notice.
        calls.Clear();
        // Takes s11 and f11 off but leaves s0a and s0b, as the result below shows.
        AppHelper.RemoveOnSystem("s");
        AppHelper.RemoveOnSystem(first);
        Host.Platform = Platform.IPhone;
        driver.LeaveFor(TimeSpan.Zero);
        GameLoop.SetFocus(false);
        Assert.Equal("u2 f0 s0b s0a", string.Join(' ', calls));
    });

    [Fact]
    public void WaitsFollowTheirOwnClocks() => Scenario.Run(driver =>
    {
        var (real, frames, days) = (0, 0, 0);
        TimeUtils.WaitForFrames(0, () => frames++);
        TimeUtils.WaitForFrames(3, () => frames++);
        driver.Frames(2);
        Assert.Equal(1, frames);
        driver.Frames();
        Assert.Equal(2, frames);

        // With scaled time stopped, the realtime wait still fires its three times, where endless
        // repeats every two seconds would give five in 11 seconds. The day change goes unnoticed
        // until scaled time runs again.
        Clock.TimeScale = 0;
        TimeUtils.WaitForSecondsRealtime(2, () => real++, 3);
        AppHelper.AddOnDayChanged("test", moved => days = moved, 0);
        driver.Host.Time.UtcNow -= TimeSpan.FromDays(1);
        driver.Seconds(11);
        Assert.Equal((3, 0), (real, days));
        Clock.TimeScale = 1;
        driver.Seconds(11);
        // The handler gets the signed number of days moved, here one back.
        Assert.Equal(-1, days);
    });
}
