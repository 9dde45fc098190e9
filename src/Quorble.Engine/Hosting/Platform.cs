namespace Quorble.Engine;

/// <summary>What the game is told that it runs on.</summary>
public enum Platform
{
    Android,
    IPhone,
    Editor,
    Desktop,
}
