/*
 * Pins down how JsonNode reads, writes, looks up and changes JSON. Parse builds a tree whose
 * scalars are written back as quoted text, and ToString gives one fixed stored form that Parse
 * must accept again. Lookups of missing keys or indexes give an absent node instead of failing,
 * while malformed text and writes below an absent node do throw.
 */
using System.Text.Json;

namespace Quorble.Tests;

public class JsonNodeTests
{
    /// <summary>
    /// Scalars keep their spelling, so 1.50 stays "1.50". A null member is dropped from an object,
    /// but a null in an array stays, since removing it would shift the later items. A leading byte
    /// order mark is skipped, and a control character written raw must be readable again.
    /// </summary>
    [Theory]
    [InlineData("""{"b":1.50,"a":true,"gone":null,"c":""}""", """{"b":"1.50", "a":"true", "c":""}""")]
    [InlineData("""[1,[],{"k":[-2e3,null]},{}]""", """[ "1", [  ], {"k":[ "-2e3", null ]}, {} ]""")]
    [InlineData("\uFEFF {\"\\u00e9\\/\" :\n\"\\\\\\\"\\n\\r\\t\\b\\f\"} ", "{\"é/\":\"\\\\\\\"\\n\\r\\t\\b\\f\"}")]
    [InlineData("[\"\\u0001\"]", "[ \"\u0001\" ]")]
    public void WritesTheStoredFormAndReadsItBack(string text, string written)
    {
        Assert.Equal(written, JsonNode.Parse(text).ToString());
        // The stored form must come back unchanged, or a file would alter with each save.
        Assert.Equal(written, JsonNode.Parse(written).ToString());
        Assert.Equal(written, JsonNode.Parse(JsonNode.Parse(text).ToIndentedString()).ToString());
    }

    [Fact]
    public void RefusesEveryCutOfAFileAndOtherMalformedTexts()
    {
        // In a raw string the backslashes belong to the JSON, so some cuts fall inside an escape.
        // The lengths run from 0, the empty text, to one short of the whole.
        const string Whole = """{"a":[ 12, true, "x\u0041\n" ], "b":{}}""";
        // The last text nests 100,000 deep: it must be refused with an exception, as a stack
        // overflow would end the process.
        string[] malformed = ["{a:1}", "[1,]", "{} x", "<html>", "[NaN]", """["\q"]""", new('[', 100_000)];
        foreach (var text in Enumerable.Range(0, Whole.Length).Select(length => Whole[..length]).Concat(malformed))
        {
            Assert.Throws<JsonException>(() => JsonNode.Parse(text));
            Assert.Null(JsonNode.TryParse(text));
        }
    }

    [Fact]
    public void TellsAbsentFromNullFromEmpty()
    {
        var node = JsonNode.Parse("""{"null":null,"empty":"","list":[7]}""");

        Assert.Equal(JsonKind.Absent, node["no"]["such"][3].Kind);
        Assert.Equal(JsonKind.Null, node["null"].Kind);
        // Has treats a null like a missing key, but an empty text as present.
        Assert.Equal([false, false, true], new[] { "no", "null", "empty" }.Select(node.Has));
        Assert.Equal(("", 0, 7), (node["list"].Text, node["list"][1].AsInt, node["list"][0].AsInt));
        // The absent node belongs to no tree, so a value set in it would be lost silently.
        Assert.Throws<InvalidOperationException>(() => node["no"]["key"] = "lost");
    }

    [Fact]
    public void KeepsKeyOrderThroughChangesAndClonesDeeply()
    {
        var node = JsonNode.Parse("""{"a":1,"b":{"x":2},"c":3}""");
        var copy = node.Clone();

        node.Remove("a");
        // Written with the float's own short digits, not as the longer number it becomes when
        // widened to double.
        node["d"] = 0.1f;
        node["b"]["x"] = (string?)null;
        // Replacing a value keeps its place, while the new key "d" goes to the end.
        node["c"] = 4;

        Assert.Equal("""{"b":{"x":""}, "c":"4", "d":"0.1"}""", node.ToString());
        // The nested "x" is still 2, so the clone shares no inner node.
        Assert.Equal("""{"a":"1", "b":{"x":"2"}, "c":"3"}""", copy.ToString());
    }
}
