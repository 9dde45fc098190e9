namespace Quorble.Engine;

/// <summary>The known scenes, the loaded one, and searches through all of its objects.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> s_builders = [];
    private static List<SceneObject>? s_underConstruction;
    private static PendingLoad? s_pending;

    public static IReadOnlyCollection<string> Names => s_builders.Keys;

    public static string? Current { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static void Register(string name, Action build) => s_builders[name] = build;

    /// <summary>Replaces the scene at the beginning of the next frame, never inside the calling handler.</summary>
    public static IWaitable Load(string name)
    {
        if (!s_builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        s_pending ??= new PendingLoad();
        s_pending.Name = name;
        return s_pending;
    }

    /// <summary>The first active object of a name, or at a path of names; a leading "/" starts at the roots.</summary>
    public static SceneObject? Find(string path)
    {
        var fromRoots = SceneObject.FindAmong(RootList, path.TrimStart('/'), activeOnly: true);
        if (fromRoots is not null || path.StartsWith('/'))
            return fromRoots;
        return ActiveObjects()
            .Select(parent => SceneObject.FindAmong(parent.ChildList, path, activeOnly: true))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Every active object, depth first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(sceneObject => sceneObject.ActiveInHierarchy);

    /// <summary>The first component of a class or an interface on an active object.</summary>
    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static List<T> FindComponents<T>() where T : class =>
        [.. RootList.Where(root => root.ActiveInHierarchy).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>
    /// Runs code that makes objects and holds back all their hooks until it has ended. If it fails, they are gone.
    /// </summary>
    public static void Build(Action build) => Build(build, beforeWaking: null);

    internal static void Build(Action build, Action? beforeWaking)
    {
        if (s_underConstruction is not null)
        {
            build();
            beforeWaking?.Invoke();
            return;
        }

        var made = s_underConstruction = [];
        try
        {
            build();
        }
        catch
        {
            made.ForEach(sceneObject => sceneObject.DestroyNow());
            throw;
        }
        finally
        {
            s_underConstruction = null;
        }

        beforeWaking?.Invoke();
        var tops = made.FindAll(sceneObject => sceneObject.Parent?.ActiveInHierarchy ?? true);
        made.ForEach(sceneObject => sceneObject.EndDormancy());
        SceneObject.RefreshActive(tops);
    }

    internal static bool HoldWhileBuilding(SceneObject sceneObject)
    {
        s_underConstruction?.Add(sceneObject);
        return s_underConstruction is not null;
    }

    internal static void FinishLoad()
    {
        if (s_pending is not { } load)
            return;
        s_pending = null;
        foreach (var root in RootList.FindAll(static root => !root.KeepAcrossScenes))
            root.DestroyNow();
        Current = load.Name;
        Guard.Run(Build, s_builders[load.Name]);
        load.IsDone = true;
    }

    private sealed class PendingLoad : IWaitable
    {
        public string Name { get; set; } = "";

        public bool IsDone { get; set; }
    }
}
