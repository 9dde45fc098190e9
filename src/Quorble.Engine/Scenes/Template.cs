namespace Quorble.Engine;

/// <summary>A recipe for a tree of objects. No hook runs until the whole tree stands and has its parent.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>What an instance's name has after the template's.</summary>
    public const string InstanceSuffix = "(Clone)";

    public string Name => name;

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject root = null!;
        Scenes.Build(() => (root = build()).Name = name + InstanceSuffix, beforeWaking: () => root.SetParent(parent));
        return root;
    }

    /// <summary>Makes an instance and answers the component of its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");
}
