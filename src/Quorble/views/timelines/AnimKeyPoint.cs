namespace QVUI.UIFrame;

/// <summary>What a timeline starts at one moment.</summary>
public sealed class AnimKeyPoint
{
    public float time;

    /// <summary>The longest "time" among its elements.</summary>
    public float duration;

    public List<AnimElement> animElements = [];
}
