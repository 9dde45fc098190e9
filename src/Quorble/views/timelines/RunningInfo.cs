namespace QVUI.UIFrame;

/// <summary>How far one playing of a timeline has come.</summary>
public sealed class RunningInfo(TimelineEntity played)
{
    public readonly TimelineEntity timeline = played;
    public readonly bool[] playedKeyPoints = new bool[played.keyPoints.Count];
    public float runningTime;
    public bool completed;
    public bool isPlaying = true;

    /// <summary>The next key point.</summary>
    public int keyIndex;
}
