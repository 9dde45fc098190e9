namespace Lumacore.Private;

/// <summary>
/// The framework's tagged log. A line reaches the phone's log only when its tag, or "all", is listed in the file
/// "debug_config.txt". The <c>context</c> arguments are accepted for the caller's convenience and ignored.
/// </summary>
public static class QV_DebugForQV
{
    public const string logAllEnableTag = "all";
    public const string debugConfigFile = "debug_config.txt";

    private const string NativeTag = "Vantor";

    private static LogTags logEnableTags => field ??= new LogTags(debugConfigFile);

    public static void Log(string logTag, object? message, SceneObject? context = null) =>
        LogFor(logTag)?.Log(NativeTag, Line(logTag, message));

    public static void LogWarning(string logTag, object? message, SceneObject? context = null) =>
        LogFor(logTag)?.LogWarning(NativeTag, Line(logTag, message));

    public static void LogError(string logTag, object? message, SceneObject? context = null) =>
        LogFor(logTag)?.LogError(NativeTag, Line(logTag, message));

    public static void LogFormat(string logTag, string format, params object?[] args) =>
        Log(logTag, SafeFormat.Apply(format, args));

    public static void LogFormat(string logTag, SceneObject? context, string format, params object?[] args) =>
        LogFormat(logTag, format, args);

    public static void LogWarningFormat(string logTag, string format, params object?[] args) =>
        LogWarning(logTag, SafeFormat.Apply(format, args));

    public static void LogWarningFormat(string logTag, SceneObject? context, string format, params object?[] args) =>
        LogWarningFormat(logTag, format, args);

    public static void LogErrorFormat(string logTag, string format, params object?[] args) =>
        LogError(logTag, SafeFormat.Apply(format, args));

    public static void LogErrorFormat(string logTag, SceneObject? context, string format, params object?[] args) =>
        LogErrorFormat(logTag, format, args);

    /// <summary>
    /// Whether the tag itself is listed. "all" does not count: services switch debug modes on by this.
    /// </summary>
    public static bool GetLogEnable(string logTag) => logEnableTags.Contains(logTag);

    public static void SetLogEnable(string logTag, bool isEnable) => SetLogEnable([logTag], isEnable);

    public static void SetLogEnable(IEnumerable<string> logTags, bool isEnable) => logEnableTags.Set(logTags, isEnable);

    /// <summary>Only iOS has to copy the engine's log into its own.</summary>
    public static void SetLogMessageReceived(bool isReceived)
    {
    }

    /// <inheritdoc cref="SetLogMessageReceived"/>
    public static void EnableLogForiOS()
    {
    }

    private static INativeLog? LogFor(string logTag) =>
        Plugins.Activity != null && (GetLogEnable(logAllEnableTag) || GetLogEnable(logTag)) ? Plugins.Log : null;

    private static string Line(string logTag, object? message) => SafeFormat.Apply("[{0}]:{1}", logTag, message);
}
