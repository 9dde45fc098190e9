/*
 * Checks the configuration tables: how rows are scored and merged, how lookups fall back, and how
 * enum holders are serialised. Two tests put their own JSON in place with Resources.Replace before
 * the first read, while another reads the packaged tables. AppConfig and SDKConfig answer without
 * KaConfig.Init here, but IapConfig refuses until it has run.
 */
using System.Collections;

namespace Quorble.Tests;

public class ConfigTests
{
    /// <summary>
    /// The highest score wins a key. A row without filters gets 50,000,000, one for store 2 gets
    /// 90,000,000, and the group list 1,2 brings the score down to 0. The last row is 21,000,000
    /// less its version limit of 5.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0, 50_000_000)]
    [InlineData(2, "  ", 0, 90_000_000)]
    [InlineData(1, "1,2", 0, 0)]
    [InlineData(1, "10", 5, 20_999_995)]
    public void ScoresARowByStoreGroupAndVersion(int store, string? group, int version, int score) => Assert.Equal(
        score,
        AppConfig.CalcFilterScore(
            new() { FilterTarget = store, FilterGroup = group, FilterInstallVersionLE = version }));

    [Fact]
    public void KeepsTheBestRowOfEachKeyAndFallsBackOnlyFromSubKeyToKey() => Scenario.Run(driver =>
    {
        Resources.Replace("Configs/AppConfig", """
            [{"Key":"Aid","SingleValue":"1"}, {"Key":"TermsURL","SubKey":"X","SingleValue":"first"},
             {"Key":"Aid","SubKey":"","FilterTarget":2,"SingleValue":"2"}, {"Key":"Other","FilterTarget":1},
             {"Key":"TermsURL","SubKey":"X","SingleValue":"second"}]
            """);
        Resources.Replace("Configs/SDKConfig", """[{"Key":"Firebase_File","TargetValues":{"Google":"g"}}]""");

        // The Aid row for store 2 beats the unfiltered one, 90,000,000 to 50,000,000, and its
        // empty SubKey still means plain Aid. The two TermsURL.X rows tie, so the earlier one
        // stays.
        Assert.Equal(["Aid", "TermsURL.X", "Other"], AppConfig.Data.Keys);
        Assert.Equal((2, 2, true), (KaAppBaseInfo.Aid, AppConfig.GetInt(" Aid "), AppConfig.GetBool("Aid", "X")));
        Assert.Equal("first", AppConfig.GetString(AppConfigKey.TermsURL, "X"));
        // The fallback runs one way: Aid with X finds Aid above, but TermsURL alone doesn't find
        // TermsURL.X. ContainsKey, below, doesn't fall back at all.
        Assert.Equal("none", AppConfig.GetString(AppConfigKey.TermsURL, defaultValue: "none"));
        Assert.Equal("Config: AppConfig key [TermsURL] subKey [] config not found", driver.Logged[^1].Message);
        Assert.False(AppConfig.ContainsKey("Aid", "X"));

        Assert.Equal("g", SDKConfig.GetStringByTarget(SDKConfigKey.Firebase_File));
        // The default covers a missing row only; a row that lacks the asked store gives null.
        Assert.Null(SDKConfig.GetStringByTarget("Firebase_File", null, StoreTargetEnum.Apple, "default"));
        Assert.Equal("default", SDKConfig.GetStringByTarget("Missing", defaultValue: "default"));
    });

    [Fact]
    public void TablesWaitForInitAndAMissingOrBrokenOneIsEmpty() => Scenario.Run(driver =>
    {
        Resources.Replace("Configs/IapConfig", null);
        Resources.Replace("Configs/AdLocalConfig", "[{");

        Assert.Equal("KaConfig IapConfig Need Init but didn't Init!",
            Assert.Throws<InvalidOperationException>(IapConfig.All).Message);
        KaConfig.Init(0, 0);

        Assert.Empty(IapConfig.All());
        Assert.Empty(AdLocalConfig.All());
        // A null resource and cut-off JSON both leave an empty table, and the two reads together
        // report one exception.
        Assert.Single(driver.TakeExceptions());
    });

    [Fact]
    public void ThePackagedTablesHoldWhatTheGameAsksForAndNoSecret() => Scenario.Run(driver =>
    {
        KaConfig.Init(0, 0);
        var tables = KaTypeUtils.GetAllClassTypeOfParent<KaConfig>();

        Assert.Equal(7, tables.Count);
        Assert.All(tables, table => Assert.NotEmpty((IList)KaTypeUtils.CallStaticMethod(table.FullName!, "All")!));
        // GetValues sorts by number, so the rows must also follow the enum's order; the range
        // skips its lowest member.
        Assert.Equal(Enum.GetValues<DebugConfigKey>()[1..], DebugConfig.All().Select(row => row.EnumKey));
        Assert.Equal(Enum.GetValues<IapConfigKey>()[1..], IapConfig.All().Select(row => row.EnumKey));
        Assert.Equal([KaAdType.b, KaAdType.s, KaAdType.r], AdUnitConfig.GetItemsbySubKey("ApplovinMax")
            .Where(row => row.GetUnitNetWorkID() is { Length: > 0 }).Select(row => row.AdType));
        Assert.NotNull(AdLocalConfig.GetItem(AdUnitConfig.GetItem("r_key1", "ApplovinMax")!.FinalAdLocalKey));
        Assert.All(SDKConfig.All().SelectMany(row => row.TargetValues!.Values), Assert.Empty);
        Assert.DoesNotContain(driver.Logged, line => line.Level != LogLevel.Info);
    });

    [Fact]
    public void AHolderIsRestoredFromItsNameNotItsNumber() => Scenario.Run(driver =>
    {
        static IapConfigKey Restore(string name) =>
            Records.FromJson<IapConfigNamedEnum>($$"""{"_proxy":"{{name}}","_value":7}""")!;

        IapConfigNamedEnum holder = IapConfigKey.hint_1;
        holder.value = IapConfigKey.noads;

        Assert.Equal("""{"_value":10,"_proxy":"noads"}""", Records.ToJson(holder));
        // The number 7 in the JSON is ignored: an empty name gives 0 silently, and an unknown one
        // gives 0 with the error checked below.
        Assert.Equal([IapConfigKey.hint_3, 0, 0], new[] { "hint_3", "", "gone" }.Select(Restore));
        Assert.Equal("Deserialization failed: \"Configs.IapConfigKey\" enum does not have \"gone\" value",
            Assert.Single(driver.Logged, line => line.Level == LogLevel.Error).Message);
    });
}
