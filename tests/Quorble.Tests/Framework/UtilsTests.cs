/*
 * Checks the helper classes behind the game: number filters, path splitting, byte-limited text,
 * device ids, local midnight, localised texts and log tags, along with the packaged JSON. Tests
 * that need storage, plug-ins, a clock or a culture do their work inside the callback of
 * Scenario.Run, while the pure helpers are called directly. Where a value has to outlive a run,
 * the test owns a TempFolder and either starts a second scenario on it or reads its files
 * afterwards. FakeInfo, at the end, serves the device id test by replacing two answers of the real
 * plug-in.
 */
using System.Reflection;
using System.Text;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class UtilsTests
{
    /// <summary>
    /// The filter is a comma-separated list of conditions, and a bare number means equality. For
    /// "12" and "&gt;=10,5" the first condition holds and the second fails, so any is true and all
    /// is false. In "&gt;10,&lt;10, 10" the space before the last 10 keeps it from matching. An
    /// empty filter matches in neither sense, so all is not vacuously true.
    /// </summary>
    [Theory]
    [InlineData("12", ">=10,5", true, false)]
    [InlineData("7", ">=10,5", false, false)]
    [InlineData("5", ">=10,5", true, false)]
    [InlineData("10", ">=10,<=10", true, true)]
    [InlineData("10", ">10,<10, 10", false, false)]
    [InlineData("abc", "<1", true, true)]
    [InlineData("", "", false, false)]
    public void Filters(string value, string filter, bool any, bool all) =>
        Assert.Equal((any, all), (QV_Utils.MatchOrFilter(value, filter), QV_Utils.MatchAndFilter(value, filter)));

    [Theory]
    [InlineData("", "", "")]
    [InlineData("Quorble", "", "Quorble")]
    [InlineData(@"C:/builds\android\Quorble.apk", @"C:/builds\android", "Quorble.apk")]
    public void A_build_location_splits_at_its_last_separator(string location, string folder, string name)
    {
        // Both kinds of slash count as separators, and the last one of either kind decides.
        // Without a separator the whole text is the name and the folder is empty.
        var settings = new LumacoreSettings { googleLocationPath = location };
        Assert.Equal((folder, name), (settings.googleOutputPath, settings.googleOutputName));
    }

    /// <summary>
    /// In UTF-8 the ü takes two bytes, so 99 letters plus its first byte fill the 100. That lone
    /// byte decodes to U+FFFD, and the b is cut off.
    /// </summary>
    [Fact]
    public void A_text_is_cut_by_bytes() =>
        Assert.Equal(new string('a', 99) + "\uFFFD", QV_Utils.GetStringWithIn100Byte(new string('a', 99) + "üb"));

    [Fact]
    public void The_device_id_falls_back_step_by_step_and_is_then_kept()
    {
        using var folder = new TempFolder();
        var androidId = "";
        Scenario.Run(folder, _ =>
        {
            androidId = Plugins.Info.GetAndroidID();
            // Kept so that the later fakes wrap the real plug-in and not the fake before them.
            var real = Plugins.Info;
            // The Android id wins if it has usable digits: "12-xy-aF" loses its dashes, x and y
            // and becomes 12aF. Empty or all zeros counts as no id, so "0000" falls through to the
            // advertising id, marked with S. With neither, the result is X and 32 hex digits.
            foreach (var (android, advertising, expected) in new[]
            {
                ("", "", "^X[0-9a-f]{32}$"), ("12-xy-aF", "34", "^12aF$"), ("0000", "ab-12", "^Sab12$"),
            })
            {
                Plugins.Info = FakeInfo.Around(real, android, advertising);
                // The id is stored once found, so without this the second and third cases would
                // get the first one's answer.
                QV_Data.DeleteKey("qv_userinfo", "did");
                Assert.Matches(expected, QV_Utils.GetDeviceId());
            }
        });

        // A second run on the same folder must return the stored Sab12 although the plug-in has an
        // Android id to offer. The culture de-AT also shows that the language is reported as "Ge",
        // not as the culture's code "de".
        Scenario.Run(new ScenarioOptions { Folder = folder, Culture = "de-AT" }, _ =>
        {
            Assert.Equal("Sab12", QV_Utils.GetDeviceId());
            Assert.Equal(androidId, Plugins.Info.GetAndroidID());
            Assert.Equal(("Ge", "AT"), (QV_Utils.GetLanguage(), QV_Utils.GetCountryCode()));
        });
    }

    [Fact]
    public void Today_begins_at_the_local_midnight()
    {
        // At 13 hours ahead of UTC, local midnight falls at 24 - 13 = 11:00 UTC on the previous
        // day, so a result based on the UTC day would differ.
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(13), null, null);
        Scenario.Run(new ScenarioOptions { TimeZone = zone }, _ =>
            Assert.Equal(
                new DateTime(2026, 12, 10, 11, 0, 0), QV_Utils.GetReadableTime(QV_Utils.GetTodayFirstUtcSec())));
    }

    [Fact]
    public void Texts_fall_back_and_never_fail() => Scenario.Run(_ =>
    {
        Resources.Replace("Data/en", """
            {"Top": "top {0}", "Shop": {"Hints": "{0} hints", "Title": "", "Broken": "{0} of {1}"},
             "Others": {"Title": "shared"}}
            """);
        Assert.Equal("3 hints", QV_Localization.GetViewText("Shop", "Hints", "3"));
        // A DefaultText is the fallback for a missing text, not a format argument, so {0} stays
        // unfilled here.
        Assert.Equal("{0} hints", QV_Localization.GetViewText("Shop", "Hints", new DefaultText("3")));
        // The text wants two arguments and gets one; the raw text comes back instead of a format
        // exception.
        Assert.Equal("{0} of {1}", QV_Localization.GetViewText("Shop", "Broken", 1));
        // An empty text counts as missing, and the lookup moves on to the shared "Others" section,
        // as it does for an unknown view.
        Assert.Equal("shared", QV_Localization.GetViewText("Shop", "Title"));
        Assert.Equal("shared", QV_Localization.GetViewText("NoSuchView", "Title"));
        Assert.Equal("top 2.5", QV_Localization.GetViewText(null, "Top", 2.5));
        // With no text and no default the answer is "Unknow{0}", filled with the argument 3.
        Assert.Equal("Unknow3", QV_Localization.GetViewText("Shop", "Missing", 3));
        Assert.Equal("", QV_Localization.GetViewText("Shop", "Missing", new DefaultText("")));
        Assert.Equal("Unknow{0}", QV_Localization.GetText("Missing", new DefaultText("")));

        QV_LocalizationForQV.ChangeLanguage("not packaged");
        // A language without a text file must still leave a value in all public fields, because
        // callers read them directly.
        Assert.All(
            typeof(QV_LocalizationInfoForQV).GetFields(),
            text => Assert.NotNull(text.GetValue(QV_LocalizationForQV.localizationInfo)));
    });

    [Fact]
    public void Packaged_json_parses_and_has_no_byte_order_mark()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "resources");
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            // Decoding the raw bytes keeps a byte order mark as the first character, which
            // File.ReadAllText would strip, so the test of text[0] can catch it.
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(file));
            Assert.True(text[0] is '{' or '[' && JsonNode.TryParse(text) != null, file);
        }
    }

    [Fact]
    public void Only_listed_tags_are_logged() => Scenario.Run(driver =>
    {
        // Tags are compared exactly: " ads" with its space does not enable "ads", so the first
        // message is dropped. The doubled api shows below that switching a tag off removes one
        // entry, while switching "all" on twice adds it once.
        Storage.Data.WriteText("debug_config.txt", " ads,api,api");
        QV_DebugForQV.Log("ads", "hidden");
        QV_DebugForQV.LogErrorFormat("api", "{0} and {1}", 1.5);
        QV_DebugForQV.SetLogEnable(["api", "unknown"], false);
        QV_DebugForQV.SetLogEnable(["all", "all"], true);
        // The tag "all" lets this through although ovx is not listed, and GetLogEnable still
        // answers false for ovx itself. A null message is logged as empty text.
        QV_DebugForQV.LogWarning("ovx", null);

        Assert.Equal(
            [new LogEntry(LogLevel.Error, "Vantor: [api]:{0} and {1}"), new(LogLevel.Warning, "Vantor: [ovx]:")],
            driver.Logged);
        Assert.False(QV_DebugForQV.GetLogEnable("ovx"));
        Assert.Equal(" ads,api,all", Storage.Data.ReadText("debug_config.txt"));
    });

    [Fact]
    public void Tags_that_the_disk_refuses_to_read_are_kept_aside_rather_than_overwritten()
    {
        // Created outside the scenario so that the files can be prepared before it and read after
        // it has ended.
        using var folder = new TempFolder();
        File.WriteAllText(folder["debug_config.txt"], "ads,api");
        Scenario.Run(folder, driver =>
        {
            driver.Disk.FailReadsOf(folder["debug_config.txt"]);
            Assert.False(QV_DebugForQV.GetLogEnable("ads"));
            // Reads work again from here, but the earlier failure must be remembered: the next
            // write moves the unread file to .damaged and starts a new list holding only net.
            driver.Disk.Heal();
            QV_DebugForQV.SetLogEnable("net", true);
        });

        Assert.Equal("ads,api", File.ReadAllText(folder["debug_config.txt.damaged"]));
        Assert.Equal("net", File.ReadAllText(folder["debug_config.txt"]));
    }

    [Fact]
    public void Each_logger_keeps_the_tags_that_the_other_set_in_their_file() => Scenario.Run(driver =>
    {
        // An empty file holds no tag, not an empty one.
        Storage.Data.WriteText("debug_config.txt", "");
        QV_DebugForQV.SetLogEnable("alpha", true);
        Debugger.SetLogEnable("beta", true);
        // Debugger has added beta to the same file since this logger last wrote, so writing from a
        // remembered list would lose it. The file goes from alpha to alpha,beta to
        // alpha,beta,gamma, and the last call removes alpha.
        QV_DebugForQV.SetLogEnable("gamma", true);
        Debugger.SetLogEnable("alpha", false);

        Assert.Equal("beta,gamma", Storage.Data.ReadText("debug_config.txt"));
    });

    /// <summary>The real plug-in with two other ids.</summary>
    public class FakeInfo : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy creates the instance itself through the parameterless constructor, so this
        /// can only be set afterwards, in Around, before the proxy is handed out.
        /// </summary>
        private Func<MethodInfo, object?[]?, object?> _answer = null!;

        public static INativeInfo Around(INativeInfo real, string androidId, string advertisingId)
        {
            // The created object both implements INativeInfo and derives from FakeInfo, which is
            // what makes the cast below valid.
            var proxy = Create<INativeInfo, FakeInfo>();
            ((FakeInfo)proxy)._answer = (method, args) => method.Name switch
            {
                nameof(real.GetAndroidID) => androidId,
                nameof(real.GetGoogleAdvertiseID) => advertisingId,
                _ => method.Invoke(real, args),
            };
            return proxy;
        }

        protected override object? Invoke(MethodInfo? method, object?[]? args) => _answer(method!, args);
    }
}
