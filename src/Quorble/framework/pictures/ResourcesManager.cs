// INCOMPLETE
public sealed class ResourcesManager
{
    public static ResourcesManager Instance { get; } = new();

    public T? LoadResource<T>(string path, string tag = "") where T : class => Resources.LoadSound(path + tag) as T;
}
