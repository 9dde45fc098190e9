namespace KaBase.Utils;

/// <summary>Base of a plain service with one instance for the run. The service names itself as the argument.</summary>
public class Singleton<T> where T : class, new()
{
    private static readonly Lock o = new();
    private static volatile T? instance;

    /// <summary>The one instance, made on first use. Any thread may ask.</summary>
    public static T Instance
    {
        get
        {
            if (instance is { } made)
                return made;
            lock (o)
                return instance ??= new T();
        }
    }
}
