namespace KaBase.Utils;

/// <summary>The base library's tagged lines. They go straight to the engine's log and cannot be switched off.</summary>
internal static class KaLog
{
    public static void Info(string tag, string message) => Log.Info($"{tag}: {message}");

    public static void Warning(string tag, string message) => Log.Warning($"{tag}: {message}");

    public static void Error(string tag, string message) => Log.Error($"{tag}: {message}");
}
