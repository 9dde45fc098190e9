using System.Security.Cryptography;
using System.Text;

namespace Quorble.Tests;

/// <summary>Reads analytics uploads as the collector does.</summary>
internal static class Collector
{
    public const string BaseKeys = "aid did uuid st tt it ct sc dml dcl did2 fid fa fc fp fr ft tz iv gv";

    public static void Use(LoopbackServer server) => Settings.Override("analytics_address", server.Address);

    public static JsonNode Data(this RecordedRequest request) => JsonNode.Parse(request.Form["data"]);

    public static IReadOnlyList<JsonNode> Events(this RecordedRequest request) => request.Data()["events"].Children;

    public static string KeyLine(this JsonNode node) => string.Join(' ', node.Keys);

    /// <summary>The values under some keys, joined by "|".</summary>
    public static string Values(this JsonNode node, string keys) =>
        string.Join('|', keys.Split(' ').Select(key => node[key].Text));

    /// <summary>A record's name and own values, as "name v1=a v2=b".</summary>
    public static string Line(this JsonNode record) => string.Join(' ', record.Members
        .Where(member => member.Key is ['v', _, ..])
        .Select(member => $"{member.Key}={member.Value.Text}")
        .Prepend(record["e"].Text));

    public static void AssertSigned(string identity, JsonNode record)
    {
        var signed = identity + string.Concat(record.Children.SkipLast(1).Select(value => value.Text));
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))), record["s"].Text);
    }

    public static JsonNode DecodeTrackCode(string code) =>
        JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(code)));

    /// <summary>Runs a table of reports. Each must add just the records named, joined by "; ", to the queue.</summary>
    public static void AssertRecords(Func<IEnumerable<JsonNode>> queue, params (Action Report, string Lines)[] cases)
    {
        foreach (var (report, lines) in cases)
        {
            var before = queue().Count();
            report();
            Assert.Equal(lines, string.Join("; ", queue().Skip(before).Select(Line)));
        }
    }

    /// <summary>The whole seconds between the requests that a server gets from now on, as they were sent.</summary>
    public static int[] Gaps(Driver driver, LoopbackServer server, int count)
    {
        var seen = server.Requests.Count;
        driver.Until(() => server.Requests.Count > seen + count, seconds: 4000);
        var times = server.Requests.Skip(seen).Select(request => request.Data()["cd"].AsInt).ToList();
        return [.. times.Zip(times.Skip(1), (earlier, later) => later - earlier)];
    }
}
