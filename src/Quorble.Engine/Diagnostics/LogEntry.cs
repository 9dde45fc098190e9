namespace Quorble.Engine;

/// <summary>One line of the log. The exception is set for level <see cref="LogLevel.Exception"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
