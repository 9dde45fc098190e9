using System.Globalization;

/// <summary>Puts a handler in front of the engine's log that stamps and filters lines and reports exceptions.</summary>
public sealed class KaLogManager : KaSingleton<KaLogManager>
{
    public readonly KaLogHandler newHandler = new(Log.Handler);

    public KaLogManager() => Log.Handler = newHandler;

    /// <summary>Writes a line past the filter and without a time stamp.</summary>
    public void ConsoleOutput(string text) => newHandler.OldLogHandler.Write(LogLevel.Info, " " + text);

    public sealed class KaLogHandler(ILogHandler oldHandler) : ILogHandler
    {
        private const string TaggedFormat = "{0}: {1}";

        public readonly ILogHandler OldLogHandler = oldHandler;

        /// <summary>The tags whose lines pass, however slight they are.</summary>
        public readonly List<string> LogTagsFilter = [];

        public bool LogEnabled = true;

        /// <summary>The least severe type that passes without a tag.</summary>
        public LogLevel LogTypeFilter = LogLevel.Info;

        /// <summary>The lower, the more severe.</summary>
        public static int LogTypeToLevel(LogLevel type) => type switch
        {
            LogLevel.Exception => 1,
            LogLevel.Error => 3,
            LogLevel.Warning => 4,
            LogLevel.Info => 5,
            _ => throw new ArgumentException("Unknown LogType"),
        };

        public void LogFormat(LogLevel type, string format, params object?[] args)
        {
            var hasListedTag = format == TaggedFormat && args is [string tag, _, ..] && LogTagsFilter.Contains(tag);
            if (!LogEnabled || (LogTypeToLevel(type) > LogTypeToLevel(LogTypeFilter) && !hasListedTag))
                return;

            var stamp = Clock.Now.ToString("[HH:mm:ss] ", CultureInfo.InvariantCulture);
            OldLogHandler.Write(type, stamp + string.Format(CultureInfo.InvariantCulture, format, args));
        }

        public void LogException(Exception exception)
        {
            if (!LogEnabled)
                return;

            OldLogHandler.WriteException(exception);
            AppHealthMgr.LogExceptionOvx("sys", exception, "");
        }

        void ILogHandler.Write(LogLevel level, string message) => LogFormat(level, "{0}", message);

        void ILogHandler.WriteException(Exception exception) => LogException(exception);
    }
}
