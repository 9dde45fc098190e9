using System.Globalization;
using System.Reflection;

namespace Tamberlo.Utils;

/// <summary>
/// The services package's tagged log. Warnings and errors always reach the engine's log; other lines only when their
/// tag, or "all", is listed in the file that <see cref="QV_DebugForQV"/> also reads.
/// </summary>
public static partial class Debugger
{
    public const string logAllEnableTag = QV_DebugForQV.logAllEnableTag;
    public const string debugConfigFile = QV_DebugForQV.debugConfigFile;
    public const string logTagDefault = "default";

    private static readonly LogTags logEnableTags = new(debugConfigFile);
    private static readonly iOSLogHook s_logHook = new();
    private static bool logMessageReceived = true;

    static Debugger() => EnableLogForiOS();

    public static void SetLogEnable(string logTag, bool isEnable) => SetLogEnable([logTag], isEnable);

    public static void SetLogEnable(IEnumerable<string> logTags, bool isEnable)
    {
        logEnableTags.Set(logTags, isEnable);
        EnableLogForiOS();
    }

    public static bool GetLogEnable(string logTag) =>
        logEnableTags.Contains(logAllEnableTag) || logEnableTags.Contains(logTag);

    /// <summary>Whether an iPhone listens to the engine's log while any tag is enabled.</summary>
    public static void SetLogMessageReceived(bool isReceived)
    {
        logMessageReceived = isReceived;
        EnableLogForiOS();
    }

    public static void ShowDebugLog(bool isOpen)
    {
        if (Host.Platform == Platform.IPhone)
            s_logHook.Switch(isOpen);
    }

    /// <summary>Calls a method of the native log plug-in by its name. The editor has no plug-in.</summary>
    public static void LogClassCallStatic(string methodName, params object[] args)
    {
        const BindingFlags PublicMethod = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance;
        if (Host.Platform == Platform.Editor)
            return;
        typeof(INativeLog).InvokeMember(
            methodName, PublicMethod, null, Plugins.Log, args, CultureInfo.InvariantCulture);
    }

    private static void EnableLogForiOS() => ShowDebugLog(logMessageReceived && !logEnableTags.IsEmpty);

    private static void Write(LogLevel level, string logTag, string format, params object?[] args)
    {
        if (level != LogLevel.Info || GetLogEnable(logTag))
            Quorble.Engine.Log.Write(level, $"[{logTag}]:{SafeFormat.Apply(format, args)}");
    }
}
