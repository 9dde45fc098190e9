namespace Quorble.Engine;

/// <summary>Clips the drawing and the hits of a subtree to this object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set => SetVisible(ref field, value); }

    /// <summary>The next mask above, as the draw list last found it.</summary>
    internal Mask? Outer { get; set; }

    internal bool Admits(Vector2 world) => SceneObject.Contains(world) && Outer?.Admits(world) != false;

    protected override void OnEnabled() => Display.Invalidate();

    protected override void OnDisabled() => Display.Invalidate();
}
