namespace Quorble.Engine;

/// <summary>Makes a static method the builder of a scene: every root object that it makes belongs to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
