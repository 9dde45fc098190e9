using System.Reflection;
using System.Text;

namespace Quorble.Engine;

/// <summary>What is packaged with the game, by path without extension. A missing resource is null.</summary>
public static partial class Resources
{
    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "resources");

    // Looking names up in a listing, and never joining them to a path, keeps every read inside the folder.
    private static readonly Lazy<Dictionary<string, string>> s_files = new(ListFiles);
    private static readonly Dictionary<string, byte[]?> s_replaced = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Template> s_templates = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The paths of all packaged files.</summary>
    public static IReadOnlyCollection<string> Paths => s_files.Value.Keys;

    public static IReadOnlyCollection<string> TemplatePaths => s_templates.Keys;

    public static bool Exists(string path) =>
        s_replaced.TryGetValue(path, out var bytes) ? bytes is not null : s_files.Value.ContainsKey(path);

    public static byte[]? LoadBytes(string path)
    {
        if (s_replaced.TryGetValue(path, out var bytes))
            return bytes;
        return s_files.Value.TryGetValue(path, out var file) ? File.ReadAllBytes(file) : null;
    }

    public static string? LoadText(string path) => LoadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static Template? LoadTemplate(string path) => s_templates.GetValueOrDefault(path);

    /// <summary>Puts other content at a path for the rest of the run; null makes the resource missing.</summary>
    public static void Replace(string path, string? text) =>
        ReplaceBytes(path, text is null ? null : Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Replace"/>
    public static void ReplaceBytes(string path, byte[]? bytes) => s_replaced[path] = bytes;

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        s_templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>Registers the static methods of a namespace that are marked as templates or scenes.</summary>
    public static void RegisterMarked(Assembly assembly, string @namespace)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var types = assembly.GetTypes().Where(type => type.Namespace == @namespace && !type.IsNested);
        foreach (var method in types.SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                RegisterTemplate(template.Path, method.CreateDelegate<Func<SceneObject>>());
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Register(scene.Name, method.CreateDelegate<Action>());
        }
    }

    private static Dictionary<string, string> ListFiles()
    {
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(s_folder))
            return files;
        foreach (var file in Directory.EnumerateFiles(s_folder, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(s_folder, file), null).Replace('\\', '/')] = file;
        return files;
    }
}
