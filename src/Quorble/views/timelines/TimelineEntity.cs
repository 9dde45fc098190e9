namespace QVUI.UIFrame;

/// <summary>One named animation of a view.</summary>
public sealed class TimelineEntity
{
    public string name = "";

    /// <summary>When the last key point has ended, in seconds.</summary>
    public float duration;

    /// <summary>Earliest first.</summary>
    public List<AnimKeyPoint> keyPoints = [];
}
