namespace Quorble.Engine;

/// <summary>Room kept free along the four inner edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float sides, float ends) : this(sides, sides, ends, ends) { }

    /// <summary>The room before the content: left or top.</summary>
    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    /// <summary>The room on both sides together.</summary>
    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
