namespace Quorble.Engine;

/// <summary>Where the log goes. A replacement usually keeps the previous handler and forwards to it.</summary>
public interface ILogHandler
{
    void Write(LogLevel level, string message);

    void WriteException(Exception exception);
}
