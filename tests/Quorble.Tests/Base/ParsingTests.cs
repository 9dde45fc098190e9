/*
 * Checks the text parsers of KaTypeUtils and the small types built on such grammars: IntRanges,
 * ConfigPack and KaIndexDictionaryMap. The Safe parsers of single values return a default on bad
 * input, whereas maps and ranges can throw, and the tests pin down which input does what. Only the
 * scalar test needs a Scenario, for its German culture and the log.
 */
namespace Quorble.Tests;

public class ParsingTests
{
    /// <summary>
    /// Names the entries of the pack below; Unset appears in none of its layers.
    /// </summary>
    private enum Setting
    {
        Size,
        Pick,
        Steps,
        Unset,
    }

    [Fact]
    public void ScalarsFallBackToTheirDefaultsWhateverTheCulture() =>
        Scenario.Run(new ScenarioOptions { Culture = "de-DE" }, driver =>
        {
            // Any number but 0 counts as true, and yes isn't recognised, so it takes the default.
            Assert.Equal([true, true, false, true],
                new[] { " TRUE ", "2", "0", "yes" }.Select(text => KaTypeUtils.SafeBoolParse(text, true)));
            Assert.Equal([9, -3, 9], new[] { "12.0", " -3 ", null }.Select(text => KaTypeUtils.SafeIntParse(text, 9)));
            // A part that can't be parsed takes its own default, here 8, while a missing part
            // becomes 0 and not 9. An empty text, below, gives zeros throughout.
            Assert.Equal(new Vector3(1.5f, 8, 0), KaTypeUtils.SafeVectorParse("1.5,x", new Vector3(7, 8, 9)));
            Assert.Equal([new(4, 0, 0), new(1, 5, 0), default],
                new[] { "4", "x,5", "" }.Select(text => KaTypeUtils.SafeVectorIntParse(text, new Vector3Int(1, 2, 3))));
            Assert.Equal([new Color(1, 0, 0), new Color(1, 0, 0), Color.Black],
                new[] { "#f00", "red", "f00" }.Select(KaTypeUtils.SafeColorParse));
            Assert.Equal("1.5;2", KaTypeUtils.ListToString(KaTypeUtils.SafeListParse<float>("1.5; 2")));

            // A number is accepted even if no member has it, but names are case-sensitive: R isn't
            // r, so it gives None and a log line.
            Assert.Equal([(KaAdType)9, KaAdType.None], new[] { "9", "R" }.Select(KaTypeUtils.EnumParse<KaAdType>));
            Assert.Equal("KaTypeUtils: EnumParse<Configs.KaAdType>(R) Unknown Value", driver.Logged[^1].Message);
            // The fourth part is dropped with a warning.
            Assert.Equal(123, KaTypeUtils.KaVersionStringToInt("1.2.3.4", 1));
            Assert.Equal(LogLevel.Warning, driver.Logged[^1].Level);
        });

    [Fact]
    public void MapsAndCsvLinesFollowTheirGrammars()
    {
        // Entries split at semicolons and then at the first colon, so 2:3 stays one value. Spaces
        // in keys are kept, and the entry without a colon is left out.
        Assert.Equal(new() { ["a"] = "1", [" b"] = "2:3" },
            KaTypeUtils.SafeDictionaryParse<string, string>("a:1; b:2:3;;c"));
        // These fail on a value that is no number, on a missing value, and on 01, which parses to
        // the key 1 again.
        foreach (var bad in new[] { "1:5;2:x", "1:5;2", "1:5;01:6" })
            Assert.ThrowsAny<SystemException>(() => KaTypeUtils.SafeDictionaryParse<int, int>(bad));

        var counts = KaTypeUtils.SafeDictionaryParse<string, int>("a:0;b:3");
        Assert.Equal(("a:0;b:3", "b:3"),
            (KaTypeUtils.DictionaryToString(counts), KaTypeUtils.DictionaryToString(counts, noEmptyZeroItem: true)));
        Assert.Equal("\"a,b\",\"c\"\"\",,d", KaTypeUtils.ListtoCsvLine(["a,b", "c\"", null, "d"]));
        Assert.Equal([true, true, false], new[] { "", "😀©", "a©" }.Select(KaTypeUtils.EmojiExists));
    }

    /// <summary>
    /// Each part after the first gets width digits: 2.10 at width 2 is 2 * 10000 + 10 * 100 =
    /// 21000. At width 1 the 15 spills into the middle part, 200 + 15 = 215, so it reads back as
    /// 2.1.5. Non-digits are skipped, which turns 3-beta4 into 34.
    /// </summary>
    [Theory]
    [InlineData("2.10", 2, 21000, "2.10.0")]
    [InlineData("2.0.15", 1, 215, "2.1.5")]
    [InlineData("v1.2.3-beta4", 2, 10234, "1.2.34")]
    public void VersionsBecomeOneNumber(string text, int width, int number, string back)
    {
        Assert.Equal(number, KaTypeUtils.KaVersionStringToInt(text, width));
        Assert.Equal(back, KaTypeUtils.KaVersionIntToString(number, width));
    }

    [Fact]
    public void ClassesAreFoundByName()
    {
        // A nested type is written with a dot here, not with the plus sign of reflection names.
        Assert.Equal(typeof(KaJobsExecutor.JobItem),
            KaTypeUtils.GetTypeByFullName("KaBase.Utils.KaJobsExecutor.JobItem"));
        Assert.Null(KaTypeUtils.GetTypeByFullName("KaBase.Utils.Nothing"));
        Assert.IsType<UserAuthData>(KaTypeUtils.CreateInstanceByLastPartOfTypeName("UserAuthData"));
        Assert.Equal("a", KaTypeUtils.CallStaticMethod("Configs.AppConfig", "GetMainKey", "a.b"));
        Assert.Throws<MissingMethodException>(() => KaTypeUtils.CallStaticMethod("Configs.AppConfig", "Nothing"));
        Assert.True(KaTypeUtils.IsGenericDict(typeof(Dictionary<string, int>), valueType: typeof(int)));
        Assert.False(KaTypeUtils.IsGenericList(typeof(int[])));
    }

    /// <summary>
    /// The last three values are Contains(4), Clamp(0) and Clamp(9). Values keep the order of the
    /// text without repeats, so the final 2 of the first row isn't listed again. An empty part is
    /// listed as 0 yet makes Contains(4) true. The reversed range 2~1 lists nothing and clamps to 2
    /// from below and 1 from above.
    /// </summary>
    [Theory]
    [InlineData("1~3, 5;7~7;2", "1~3;5;7;2", new[] { 1, 2, 3, 5, 7 }, false, 1, 7)]
    [InlineData("", "", new[] { 0 }, true, 0, 0)]
    [InlineData("3;;6", "3;6", new[] { 3, 0, 6 }, true, 0, 6)]
    [InlineData("2~1", "2~1", new int[0], false, 2, 1)]
    public void RangesAreListedAndClampedTo(string text, string written, int[] values, bool has4, int low, int high)
    {
        var ranges = new IntRanges(text);
        Assert.Equal(values, ranges.GetList());
        Assert.Equal((written, has4, low, high),
            (ranges.GetString(), ranges.Contains(4), ranges.Clamp(0), ranges.Clamp(9)));
        Assert.Throws<FormatException>(() => new IntRanges(text + ";1~2~3"));
    }

    [Fact]
    public void APackLayersItsSettings()
    {
        var pack = new ConfigPack<Setting>("Size:2;Pick:b:5");
        pack.SetDefaultValues("Size:1;Pick:a:1;Steps:4,5");
        pack.SetOverrideValues("Size:3");

        // Size has all three layers and the override wins. Pick comes whole from the pack's own
        // text, so a is no candidate and the random choice can only be b.
        Assert.Equal((3, "b", 0),
            (pack.GetInt(Setting.Size), pack.GetRandString(Setting.Pick), pack.GetInt(Setting.Unset)));
        Assert.Equal([4, 5], pack.GetList<int>(Setting.Steps));
    }

    /// <summary>
    /// The key a owns 0 to 2, so b starts at 3 and index 4 is its entry 1. Index 7 lies past the 3
    /// + 2 entries and still answers b. A count of -1 leaves b open-ended: 100 - 3 = 97.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "a", 0)]
    [InlineData(2, 4, "b", 1)]
    [InlineData(2, 7, "b", 2)]
    [InlineData(-1, 100, "b", 97)]
    public void AnIndexMapFindsTheOwner(int countOfB, int index, string key, int indexInKey)
    {
        var map = new KaIndexDictionaryMap<string>(new Dictionary<string, int> { ["a"] = 3, ["b"] = countOfB });
        Assert.Equal((key, indexInKey, 3),
            (map.GetKeyofIndex(index, out var inKey), inKey, map.GetFirstIndexofKey("b")));
    }
}
