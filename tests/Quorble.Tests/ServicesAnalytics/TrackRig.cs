/*
 * Sets up the analytics service with recording attribution and social ports and fixed game data,
 * so tests can compare queued records with known values. A test may call `Configure` first, then
 * `Start`, then report events through `Service` or `Emit`. The records are read back from the
 * uploader's static queue, which is why `Queue`, `Names` and `Expect` are static too.
 */
using Tamberlo.Analytics;
using Tamberlo.Analytics.Ovx;
using Tamberlo.App;
using Tamberlo.Common;

namespace Quorble.Tests;

/// <summary>The game that starts the package's analytics service, over recording ports.</summary>
internal sealed class TrackRig : IGameTrackData
{
    public const string StateFile = "ka_ovx_prst";
    public const string QueueFile = "ka_ovx_log_list";

    /// <summary>
    /// Parses the queue anew on each read, so a list taken earlier does not show later records.
    /// </summary>
    public static List<JsonNode> Queue => [.. OvxDataUploader.Queue.Select(entry => JsonNode.Parse(entry.value))];

    public static string Names => string.Join(' ', Queue.Select(record => record["e"].Text));

    public OvxService Service { get; } = new();
    public RecordingAttribution Attribution { get; init; } = new();
    public RecordingSocial Social { get; } = new();

    /// <summary>
    /// The one game value that a test can change after the start; the others are fixed.
    /// </summary>
    public int CurLevel { get; set; } = 3;
    public int MaxLevel => 8;
    public string FacebookId => "friend";
    public string CurrentScreen => "Play";
    public string PreviousScreen => "Home";
    public string ViewFrom => "from";
    public string ItemInfo => "items";
    public string TokenCoinInfo => "coins";
    public string GetEventViewName => "view";
    public string GetLevelDifficulty => "hard";
    public string RVViewName => "rvView";
    public string? RVButtonName => "rvButton";

    public static void Expect(params (Action Report, string Lines)[] cases) =>
        Collector.AssertRecords(() => Queue, cases);

    /// <summary>Replaces the packaged configuration. Call it before anything uses the services package.</summary>
    public static void Configure(string appToken, string parameters = "{}")
    {
        // With two dollar signs a single brace is plain JSON and `{{appToken}}` is filled in.
        Resources.Replace("Data/appcfg_google", $$"""{ "aid": "1", "ver": "100", "adj_id": "{{appToken}}" }""");
        Resources.Replace("Data/appparams_google", parameters);
    }

    /// <summary>
    /// The collector, the ports and the open switch are set before `Init`, so that the service
    /// finds them when it starts. Without a collector the address settings stay as they are.
    /// </summary>
    public TrackRig Start(LoopbackServer? collector = null, bool open = true)
    {
        if (collector is not null)
            Collector.Use(collector);
        Plugins.Attribution = Attribution;
        Plugins.Social = Social;
        AppService.SetOpenOvx(open);
        GameAnalytics.Init(Service, this);
        return this;
    }

    /// <summary>
    /// Reports the same click `count` times to fill the queue; zero reports nothing.
    /// </summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Service.LogStartButtonClick("go");
    }
}
