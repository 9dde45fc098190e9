/// <summary>A light, as far as colour tweens see it. Nothing is lit by it.</summary>
public sealed class LightSource : Component
{
    public Color Color { get; set; } = Color.White;
}
