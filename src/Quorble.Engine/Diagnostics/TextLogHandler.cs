namespace Quorble.Engine;

/// <summary>Writes the log as text, leaving out lines below a level.</summary>
public sealed class TextLogHandler(TextWriter writer, LogLevel lowestLevel) : ILogHandler
{
    public void Write(LogLevel level, string message)
    {
        if (level >= lowestLevel)
            writer.WriteLine($"{level}: {message}");
    }

    public void WriteException(Exception exception) => Write(LogLevel.Exception, exception.ToString());
}
