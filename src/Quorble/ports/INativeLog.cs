/*
 * Takes tagged lines at three severities through Plugins.Log, which is null until set.
 */
namespace Quorble.Ports;

/// <summary>The phone's system log.</summary>
public interface INativeLog
{
    void Log(string tag, string line);

    void LogWarning(string tag, string line);

    void LogError(string tag, string line);
}
