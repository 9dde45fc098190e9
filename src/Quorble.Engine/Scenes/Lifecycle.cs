using System.Reflection;

namespace Quorble.Engine;

/// <summary>The created components in order of creation, and the passes of a frame over them.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> s_all = [];
    private static readonly List<Component> s_starting = [];
    private static readonly List<IDestroyable> s_doomed = [];
    private static readonly Dictionary<Type, List<Component>[]> s_listsOfType = [];

    // A component is listed for a step only if its class overrides that hook, so idle objects cost nothing.
    private static readonly (string Method, List<Component> Members)[] s_steps =
        [("OnFixedStep", []), ("OnStep", []), ("OnLateStep", [])];

    private static bool s_anyDestroyed;

    public static void Register(Component component)
    {
        var type = component.GetType();
        if (!s_listsOfType.TryGetValue(type, out var lists))
            s_listsOfType[type] = lists = ListsFor(type);
        foreach (var list in lists)
            list.Add(component);
    }

    public static void StartLater(Component component) => s_starting.Add(component);

    public static void DestroyLater(IDestroyable thing) => s_doomed.Add(thing);

    public static void NoteDestroyed() => s_anyDestroyed = true;

    public static void RunStarts()
    {
        for (var i = 0; i < s_starting.Count; i++)
            s_starting[i].EnsureStarted();
        s_starting.Clear();
    }

    /// <summary>Runs one of the three steps. A component created during the pass waits for the next one.</summary>
    public static void Run(Hook step)
    {
        RunStarts();
        var members = s_steps[step - Hook.FixedStep].Members;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            var component = members[i];
            component.EnsureStarted();
            if (component.IsActiveAndEnabled)
                component.Raise(step);
        }
    }

    /// <summary>Tells every component on an active object, whether or not it is enabled.</summary>
    public static void Announce(Hook hook)
    {
        foreach (var component in s_all.ToArray())
        {
            if (!component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
                component.Raise(hook);
        }
    }

    public static void RunDestruction()
    {
        for (var i = 0; i < s_doomed.Count; i++)
        {
            (s_doomed[i] as SceneObject)?.DestroyNow();
            (s_doomed[i] as Component)?.DestroyNow();
        }

        s_doomed.Clear();
        if (!s_anyDestroyed)
            return;
        s_anyDestroyed = false;
        s_all.RemoveAll(static component => component.IsDestroyed);
        foreach (var (_, members) in s_steps)
            members.RemoveAll(static component => component.IsDestroyed);
    }

    private static List<Component>[] ListsFor(Type type)
    {
        List<List<Component>> lists = [s_all];
        foreach (var (name, members) in s_steps)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                lists.Add(members);
        }

        return [.. lists];
    }
}
