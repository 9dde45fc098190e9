/*
 * Gives the test classes short names for starting and feeding the analytics, and lets them read
 * its queue in memory and its JSON files on disk.
 */
namespace Quorble.Tests;

/// <summary>Starts the game's analytics on its own and looks into it.</summary>
internal static class Ovx
{
    public const string StateFile = "ovx_params.jsn";
    public const string QueueFile = "ovx_log_list";

    public static IReadOnlyList<JsonNode> Queue => QV_Ovx_Uploader.Queue;

    public static string Names => string.Join(' ', Queue.Select(record => record["e"].Text));

    public static void Start() => QV_Ovx.Init(JsonNode.Parse("""{ "items": { "hint": 3 } }"""));

    public static void Expect(params (Action Report, string Lines)[] cases) =>
        Collector.AssertRecords(() => Queue, cases);

    public static JsonNode Stored(string file) => JsonNode.Parse(Storage.Data.ReadText(file)!);

    /// <summary>
    /// Each round adds one "set" record, a kind that waits for the next batch instead of going out
    /// at once.
    /// </summary>
    public static void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            QV_Ovx.TrackeventSetEnter();
    }
}
