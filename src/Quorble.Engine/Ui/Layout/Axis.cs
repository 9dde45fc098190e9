namespace Quorble.Engine;

/// <summary>A direction of layout or scrolling. The values index the parts of a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
