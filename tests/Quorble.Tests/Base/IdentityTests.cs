/*
 * Checks what identifies an installation and its time: the stored debug flags and device id, the
 * clock with its offset and zone, the week arithmetic and the tablet test. The restart test runs
 * two scenarios on one TempFolder, so state passes between them through files. The remaining tests
 * need no stored state and compare fixed inputs with worked results.
 */
namespace Quorble.Tests;

public class IdentityTests
{
    private const KaLocation Data = KaLocation.PersistentDataPath;

    [Fact]
    public void FlagsAndTheDeviceIdSurviveARestartAlsoAfterDamage()
    {
        using var folder = new TempFolder();
        // One file is cut-off JSON and the other zero bytes, so both must be replaced on loading
        // and kept aside as .damaged copies.
        File.WriteAllText(folder["Debug"], """{"Test":""");
        File.WriteAllText(folder["AppInfoData"], "\0\0\0");
        Scenario.Run(folder, driver =>
        {
            Host.Platform = Platform.Desktop;
            Assert.False(KaAppBaseInfo.IsTest);
            Assert.Matches("^X[0-9a-f]{32}$", KaAppBaseInfo.Did);
            KaDebug.Instance.SetDebugFlag(DebugConfigKey.Test, 1);
            // The fraction is cut towards zero when stored: -90.9 becomes -90, which the second
            // run then applies to its clock.
            KaTimeUtils.TimeOffset = TimeSpan.FromSeconds(-90.9);

            Assert.Equal("""{"Test":1,"TimeOffset":-90}""", KaFileUtils.LoadTextFile(Data, "Debug"));
            Assert.Equal($$"""{"Did":"{{KaAppBaseInfo.Did}}"}""", KaFileUtils.LoadTextFile(Data, "AppInfoData"));
        });
        Scenario.Run(folder, driver =>
        {
            Assert.True(KaAppBaseInfo.IsTest);
            Assert.StartsWith("X", KaAppBaseInfo.Did, StringComparison.Ordinal);
            Assert.Equal(Clock.UtcNow.AddSeconds(-90), KaTimeUtils.GetDateTimeUtcNow());
            KaDebug.Instance.ResetAll();
            Assert.Equal("{}", KaFileUtils.LoadTextFile(Data, "Debug"));
        });

        // Read raw, the new file shows the scrambling marker, which LoadTextFile strips in the
        // runs above.
        Assert.StartsWith("!!Virelan!!", File.ReadAllText(folder["Debug"]), StringComparison.Ordinal);
        Assert.Equal("""{"Test":""", File.ReadAllText(folder["Debug.damaged"]));
        Assert.True(File.Exists(folder["AppInfoData.damaged"]));
    }

    [Fact]
    public void TheClockFollowsTheHostsZoneWithoutWarningsOrGarbage()
    {
        var options = new ScenarioOptions
        {
            Culture = "de-DE",
            Start = new DateTimeOffset(1970, 1, 2, 18, 29, 59, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), null, null),
        };
        Scenario.Run(options, driver =>
        {
            // 18:29:59 UTC plus 5:30 is 23:59:59 local, one second before midnight on day 1,
            // counting 1 January 1970 as day 0.
            var now = KaTimeUtils.GetDateTimeNow();
            Assert.Equal("1970-01-02 23:59:59 +05:30", KaTimeUtils.GetStringWithZone(now));
            Assert.Equal((1, 1), (KaTimeUtils.GetTodayFinishNeedSec(), KaTimeUtils.GetLocalTodayIndex()));
            Assert.Equal(KaTimeUtils.GetDateTimeUtcNowSec(), KaTimeUtils.GetTimeStamp(now));
            Assert.Equal(0, KaTimeUtils.DiffDays(now.AddDays(1)));

            // The method already ran above, so allocations of its first call don't count here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            KaTimeUtils.GetDateTimeUtcNowSec();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.DoesNotContain(driver.Logged, line => line.Level != LogLevel.Info);

            var info = KaTypeUtils.StaticPropertiesToDictionary(typeof(KaAppBaseInfo));
            // The dot in 5.5 must survive the German culture, which would write a comma.
            Assert.Equal(("5.5", "100", info["Uuid"]), (info["TimeZone"], info["Version"], info["Did"]));
        });
    }

    /// <summary>
    /// The first result counts weeks from Monday and the second from Sunday, so Sunday 13 goes back
    /// to Monday 7 but forward to Saturday 19. NextMonday is strictly later: the 14th gives the
    /// 21st. The results drop the 15:00.
    /// </summary>
    [Theory]
    [InlineData(9, 7, 12, 14)] // Wednesday
    [InlineData(12, 7, 12, 14)] // Saturday
    [InlineData(13, 7, 19, 21)] // Sunday
    [InlineData(14, 14, 19, 21)] // Monday
    public void FindsTheDaysOfTheWeek(int day, int monday, int saturday, int nextMonday)
    {
        var date = new DateTime(2026, 12, day, 15, 0, 0);
        Assert.Equal(new DateTime(2026, 12, monday), KaTimeUtils.WeekFirstDay(date, DayOfWeek.Monday));
        Assert.Equal(new DateTime(2026, 12, saturday), KaTimeUtils.WeekLastDay(date, DayOfWeek.Sunday));
        Assert.Equal(new DateTime(2026, 12, nextMonday), KaTimeUtils.NextMonday(date));
    }

    /// <summary>
    /// The diagonals are about 4.6, 9.7 and 25.8 inches. The last screen is large enough but, at
    /// more than 2:1, too long.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480, false)]
    [InlineData(2048, 1536, 264, true)]
    [InlineData(1080, 2340, 100, false)]
    public void ATabletIsLargeAndNotTooLong(int width, int height, float dpi, bool isPad) =>
        Assert.Equal(isPad, KaAppBaseInfo.IsPad(width, height, dpi));
}
