// INCOMPLETE
public sealed class MyApp
{
    /// <summary>
    /// Made by the static initializer and kept for the whole run.
    /// </summary>
    public static MyApp Instance { get; } = new();

    public void Init()
    {
    }
}
