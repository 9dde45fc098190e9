/*
 * Passes the game's log calls to the engine's log at the matching level, with the tag in front, so
 * "Shop" and "ready" become "Shop: ready".
 */
namespace Quorble.Device;

/// <summary>The phone's system log, written to the engine's.</summary>
internal sealed class NativeLog : INativeLog
{
    public void Log(string tag, string line) => Write(LogLevel.Info, tag, line);

    public void LogWarning(string tag, string line) => Write(LogLevel.Warning, tag, line);

    public void LogError(string tag, string line) => Write(LogLevel.Error, tag, line);

    private static void Write(LogLevel level, string tag, string line) => Engine.Log.Write(level, $"{tag}: {line}");
}
