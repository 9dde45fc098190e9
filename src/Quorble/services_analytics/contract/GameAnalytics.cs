// INCOMPLETE
namespace Tamberlo.Analytics;

public static class GameAnalytics
{
    public static ITrackService? TrackService { get; set; }
}
