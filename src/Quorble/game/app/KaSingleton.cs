/// <summary>The base of a plain class that exists once, made at its first use from any thread.</summary>
public abstract class KaSingleton<T> : Singleton<T> where T : class, new()
{
    /// <summary>Makes the instance now.</summary>
    public static void ForceInit() => _ = Instance;
}
