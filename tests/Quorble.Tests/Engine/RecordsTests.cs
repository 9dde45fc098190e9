/*
 * Checks the JSON that Records writes for a plain class under its different styles, and what it
 * accepts when reading one back. Sample is written from its initial values and read from loosely
 * typed text, so its initializers take part in both expectations.
 */
using System.Text.Json;

namespace Quorble.Tests;

public class RecordsTests
{
    /// <summary>
    /// OmitDefaults compares with the default of the type and not with the initializer: day is
    /// written although Monday is its initial value, because the enum's default is 0, Sunday.
    /// </summary>
    [Theory]
    [InlineData(RecordStyle.Compact, """{"text":"","count":0,"flag":false,"day":1}""")]
    [InlineData(RecordStyle.KeepNulls, """{"text":null,"count":0,"flag":false,"day":1}""")]
    [InlineData(RecordStyle.OmitNulls | RecordStyle.EnumNames, """{"count":0,"flag":false,"day":"Monday"}""")]
    [InlineData(RecordStyle.OmitDefaults, """{"day":1}""")]
    public void WritesOnlyStoredMembers(RecordStyle style, string json) =>
        Assert.Equal(json, Records.ToJson(new Sample(), style));

    [Fact]
    public void ReadsScalarsWithOrWithoutQuotesAndKeepsWhatIsMissing()
    {
        // Number and text may stand in for each other, the flag may be capitalised, and the
        // unknown "$type" is passed over. The missing day keeps its initializer.
        var read = Records.FromJson<Sample>("\uFEFF" + """{"text":5,"count":"7","flag":"True","$type":"x"}""")!;

        Assert.Equal(("5", 7, true, DayOfWeek.Monday), (read.text, read.count, read.flag, read.day));
        // Blank text gives null, but text that is cut short throws; only TryFromJson turns a
        // misfit into null.
        Assert.Null(Records.FromJson<Sample>(" "));
        Assert.Null(Records.TryFromJson<Sample>("""{"text":{},"flag":"maybe"}"""));
        Assert.ThrowsAny<JsonException>(() => Records.FromJson<Sample>("""{"count":"""));
    }

    public sealed class Sample
    {
        public string? text;
        public int count;
        public bool flag;
        public DayOfWeek day = DayOfWeek.Monday;

        /// <summary>
        /// Neither this field nor the computed property may appear in the JSON expected above.
        /// </summary>
        [NonSerialized]
        public int scratch = 1;

        public int Computed => count + scratch;
    }
}
