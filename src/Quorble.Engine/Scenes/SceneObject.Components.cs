namespace Quorble.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a loop over it survives hooks that add or remove components.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Attach(new T());

    /// <summary>Adds a component whose fields are set before its creation hook runs.</summary>
    public T Add<T>(Action<T> configure) where T : Component, new() => Attach(new T(), configure);

    public Component Add(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => Array.Find(_components, type.IsInstanceOfType);

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first, passing over switched-off children.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this object and below it, depth first, passing over switched-off children.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls the parameterless method of that name on every component that has one.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool CallByName(string method) => NamedCalls.Call(_components, method, hasArgument: false, null);

    /// <summary>Calls the method that takes the argument or, on a component without one, the parameterless.</summary>
    /// <returns>Whether any component had either.</returns>
    public bool CallByName(string method, object? argument) =>
        NamedCalls.Call(_components, method, hasArgument: true, argument);

    internal void Remove(Component component) => _components = Array.FindAll(_components, other => other != component);

    private T Attach<T>(T component, Action<T>? configure = null) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{component.GetType().Name} cannot join the destroyed \"{Name}\".");
        component.SceneObject = this;
        _components = [.. _components, component];
        configure?.Invoke(component);
        component.Arm();
        return component;
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
