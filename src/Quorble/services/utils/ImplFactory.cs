namespace Tamberlo.Utils;

/// <summary>Makes the one implementation of an interface, both given by the full names of the game's types.</summary>
public static class ImplFactory
{
    private static readonly List<ImplInterfaceMap> implInterfaceMaps = [];
    private static readonly Dictionary<string, object> dict = [];

    public static void Register(string interfaceName, string implClassName)
    {
        var map = implInterfaceMaps.Find(candidate => candidate.implName == implClassName);
        if (map == null)
            implInterfaceMaps.Add(new ImplInterfaceMap(implClassName, [interfaceName]));
        else if (!map.interfaceNames.Contains(interfaceName))
            map.interfaceNames.Add(interfaceName);
    }

    /// <summary>Null when no known type is registered for <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidCastException">The registered type does not implement it.</exception>
    public static T? GetImpl<T>() where T : class
    {
        var key = typeof(T).FullName!;
        if (dict.TryGetValue(key, out var made))
            return (T)made;

        var map = implInterfaceMaps.Find(candidate => candidate.interfaceNames.Contains(key));
        if (map == null || KaTypeUtils.GetTypeByFullName(map.implName) is not { } type)
            return null;
        return (T)(dict[key] = Activator.CreateInstance(type)!);
    }

    private sealed record ImplInterfaceMap(string implName, List<string> interfaceNames);
}
