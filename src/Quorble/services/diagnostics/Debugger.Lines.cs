namespace Tamberlo.Utils;

// The ways to write a line. The "D" forms use the default tag. The engine's log has no use for a context object.
public static partial class Debugger
{
    public static void Log(string logTag, object? message, SceneObject? context = null) =>
        Write(LogLevel.Info, logTag, "{0}", message);

    public static void LogFormat(string logTag, string format, params object?[] args) =>
        Write(LogLevel.Info, logTag, format, args);

    public static void LogFormat(string logTag, SceneObject? context, string format, params object?[] args) =>
        LogFormat(logTag, format, args);

    public static void LogD(object? message, SceneObject? context = null) => Log(logTagDefault, message);

    public static void LogDFormat(string format, params object?[] args) =>
        LogFormat(logTagDefault, format, args);

    public static void LogDFormat(SceneObject? context, string format, params object?[] args) =>
        LogDFormat(format, args);

    public static void LogWarning(string logTag, object? message, SceneObject? context = null) =>
        Write(LogLevel.Warning, logTag, "{0}", message);

    public static void LogWarningFormat(string logTag, string format, params object?[] args) =>
        Write(LogLevel.Warning, logTag, format, args);

    public static void LogWarningFormat(string logTag, SceneObject? context, string format, params object?[] args) =>
        LogWarningFormat(logTag, format, args);

    public static void LogDWarning(object? message, SceneObject? context = null) => LogWarning(logTagDefault, message);

    public static void LogDWarningFormat(string format, params object?[] args) =>
        LogWarningFormat(logTagDefault, format, args);

    public static void LogDWarningFormat(SceneObject? context, string format, params object?[] args) =>
        LogDWarningFormat(format, args);

    public static void LogError(string logTag, object? message, SceneObject? context = null) =>
        Write(LogLevel.Error, logTag, "{0}", message);

    public static void LogErrorFormat(string logTag, string format, params object?[] args) =>
        Write(LogLevel.Error, logTag, format, args);

    public static void LogErrorFormat(string logTag, SceneObject? context, string format, params object?[] args) =>
        LogErrorFormat(logTag, format, args);

    public static void LogDError(object? message, SceneObject? context = null) => LogError(logTagDefault, message);

    public static void LogDErrorFormat(string format, params object?[] args) =>
        LogErrorFormat(logTagDefault, format, args);

    public static void LogDErrorFormat(SceneObject? context, string format, params object?[] args) =>
        LogDErrorFormat(format, args);
}
