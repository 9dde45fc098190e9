namespace KaBase.Utils;

/// <summary>Tells the main thread from the others.</summary>
public static class KaSystem
{
    private static int mainThreadId;

    public static void RecordMainThread() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>False on every thread until <see cref="RecordMainThread"/> has run.</summary>
    public static bool IsMainThread() => Environment.CurrentManagedThreadId == mainThreadId;
}
