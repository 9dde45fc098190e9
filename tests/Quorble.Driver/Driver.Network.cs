using System.Diagnostics;

namespace Quorble.Testing;

public sealed partial class Driver
{
    private static readonly TimeSpan s_networkPatience = TimeSpan.FromSeconds(30);

    private readonly HashSet<HttpRequest> _hanging = [];

    /// <summary>Faults for the game's file operations.</summary>
    public DiskFaults Disk { get; } = new();

    /// <summary>
    /// Frames run far faster than real time, so a time-out would beat any real answer. Before each frame, every
    /// request is therefore given the time to end or to reach a server that leaves it hanging.
    /// </summary>
    private void AwaitNetwork()
    {
        var begun = Stopwatch.GetTimestamp();
        while (Http.Pending.Count > 0 && IsAnswerOwed())
        {
            if (Stopwatch.GetElapsedTime(begun) > s_networkPatience)
                throw new TimeoutException($"No answer from {string.Join(", ", Http.Pending.Select(r => r.Url))}");
            Thread.Sleep(1);
        }
    }

    private bool IsAnswerOwed()
    {
        var owed = false;
        var onTheWire = Http.Pending.Where(request => request.IsOnTheWire).Except(_hanging);
        foreach (var port in onTheWire.ToLookup(request => new Uri(request.Url).Port))
        {
            if (LoopbackServer.ClaimHanging(port.Key, port.Count()))
                _hanging.UnionWith(port);
            else
                owed = true;
        }

        return owed;
    }
}
