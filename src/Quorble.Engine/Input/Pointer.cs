namespace Quorble.Engine;

/// <summary>The state of the primary button, for code that asks once a frame, whatever is under the pointer.</summary>
public static class Pointer
{
    /// <summary>The last known place, in world units.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsHeld { get; internal set; }

    /// <summary>A press began in this frame.</summary>
    public static bool WentDown { get; internal set; }

    /// <summary>A press ended in this frame, by a release or because the window lost the pointer.</summary>
    public static bool WentUp { get; internal set; }

    /// <summary>Whether the game would take several touches at once. A host only ever reports one.</summary>
    public static bool MultiTouch { get; set; } = true;
}
