namespace Quorble.Engine;

/// <summary>What a pointer handler is told. Positions are in world units.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; init; }

    public PointerButton Button { get; init; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Target { get; init; }
}
