using System.Globalization;

namespace KaBase.KaExtensions;

/// <summary>
/// Paths that name one scene object even among namesakes: "/Canvas/Row[1]/Label" goes through the second "Row".
/// </summary>
public static class KaSceneObjectExtension
{
    /// <summary>The path of the scene itself.</summary>
    public const string ScenePath = "/";

    public static string ObjectPath(this SceneObject obj) => $"{obj.Parent?.ObjectPath()}/{obj.ObjectName()}";

    /// <summary>The object's segment of a path.</summary>
    public static string ObjectName(this SceneObject obj)
    {
        var index = obj.KaSameNameIndex();
        return index == 0 && obj.Name.Length > 0 && !obj.Name.Contains('[')
            ? obj.Name
            : string.Create(CultureInfo.InvariantCulture, $"{obj.Name}[{index}]");
    }

    /// <summary>The number of earlier siblings with the same name.</summary>
    public static int KaSameNameIndex(this SceneObject obj) =>
        ChildrenOf(obj.Parent).TakeWhile(sibling => sibling != obj).Count(sibling => sibling.Name == obj.Name);

    public static List<SceneObject> KaChildren(this SceneObject obj) => [.. obj.Children];

    /// <summary>None when the path names nothing.</summary>
    public static List<SceneObject> GetChildrenByPath(string path) =>
        path == ScenePath ? [.. Scenes.Roots] : GetObjectByPath(path)?.KaChildren() ?? [];

    public static SceneObject? GetObjectByPath(string path)
    {
        SceneObject? current = null;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            (var name, var index) = ReadSegment(part);
            current = ChildrenOf(current).Where(child => child.Name == name).ElementAtOrDefault(index);
            if (current is null)
                break;
        }

        return current;
    }

    public static T KaGetOrAddComponent<T>(this SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    /// <summary>Gives the object a canvas with an order of its own.</summary>
    public static Canvas KaGetOrAddCanvas(this SceneObject obj, int sortingOrder)
    {
        var canvas = obj.KaGetOrAddCanvas();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>The same, but a canvas that is already there keeps its order; a new one has order 0.</summary>
    public static Canvas KaGetOrAddCanvas(this SceneObject obj)
    {
        var canvas = obj.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        return canvas;
    }

    private static IReadOnlyList<SceneObject> ChildrenOf(SceneObject? parent) => parent?.Children ?? Scenes.Roots;

    // A bracket at the very start counts too: that is how an object without a name is written.
    private static (string Name, int Index) ReadSegment(string part)
    {
        var bracket = part.LastIndexOf('[');
        if (bracket < 0)
            return (part, 0);
        if (!part.EndsWith(']'))
            Log.Warning($"NameError {part} \"[\" was Found, but \"]\" Not Found  ");
        return (part[..bracket], KaTypeUtils.SafeIntParse(part[(bracket + 1)..].Replace("]", "")));
    }
}
