namespace Quorble.Engine;

/// <summary>The engine's log.</summary>
public static class Log
{
    /// <summary>Raised for every entry before the handler gets it, whichever handler is installed.</summary>
    public static event Action<LogEntry>? Written;

    public static ILogHandler Handler { get; set; } = new TextLogHandler(Console.Error, LogLevel.Warning);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message) => Write(new LogEntry(level, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(LogEntry entry)
    {
        // The log is where failures end up, so a failure of the log itself must not travel any further.
        try
        {
            Written?.Invoke(entry);
            if (entry.Exception is { } exception)
                Handler.WriteException(exception);
            else
                Handler.Write(entry.Level, entry.Message);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The log handler failed on \"{entry.Message}\": {failure}");
        }
    }
}
