namespace Quorble.Desktop;

/// <summary>Gives back the memory of closed views while nothing moves, when nobody can see the pause.</summary>
internal sealed class IdleCollector
{
    private const int StillFramesBefore = 20;
    private const long WorthCollecting = 1 << 20;

    private int _stillFrames;
    private long _allocatedAtLast;

    public void EndFrame(bool drawn)
    {
        _stillFrames = drawn ? 0 : _stillFrames + 1;
        if (_stillFrames != StillFramesBefore || GC.GetTotalAllocatedBytes() - _allocatedAtLast < WorthCollecting)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedAtLast = GC.GetTotalAllocatedBytes();
    }
}
