/// <summary>An object's materials, as far as colour tweens see them: each is a set of named colours.</summary>
public sealed class MaterialSet : Component
{
    public List<Dictionary<QV_Tween.NamedValueColor, Color>> Materials { get; } = [];
}
