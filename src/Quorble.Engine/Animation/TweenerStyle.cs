namespace Quorble.Engine;

/// <summary>What a <see cref="Tweener"/> does when it reaches an end.</summary>
public enum TweenerStyle
{
    Once,
    Loop,
    PingPong,
}
