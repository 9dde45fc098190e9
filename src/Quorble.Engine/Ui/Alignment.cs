namespace Quorble.Engine;

/// <summary>One of the nine places in a rectangle, row by row from the top left.</summary>
public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
