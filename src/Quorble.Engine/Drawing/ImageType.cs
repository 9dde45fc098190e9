namespace Quorble.Engine;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only a sector shows, growing clockwise from the top.</summary>
    RadialFill,
}
