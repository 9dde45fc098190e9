namespace Quorble.Engine;

/// <summary>Which way up a game asks for its screen. The numbers are those that configurations store.</summary>
public enum Orientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    Automatic = 5,
}
