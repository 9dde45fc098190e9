namespace Quorble.Engine;

/// <summary>A component that draws in its object's rectangle and can be hit by the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetVisible(ref field, value); } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, so that a control can shade a graphic that others animate.</summary>
    public Color Tint { get; set => SetVisible(ref field, value); } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer hits the rectangle, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws in the object's own space with y turned downwards, in a colour that is not transparent.</summary>
    internal abstract void Draw(Painter painter, Color color);

    protected override void OnEnabled() => Display.Invalidate();

    protected override void OnDisabled() => Display.Invalidate();
}
