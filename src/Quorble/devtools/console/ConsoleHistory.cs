using System.Globalization;

namespace SDKHandlers.ConsolixSDK;

/// <summary>The newest log entries and typed lines. Both their number and their length are bounded.</summary>
public sealed class ConsoleHistory
{
    public const int Capacity = 1000;
    public const int LongestText = 4000;

    private readonly Queue<Item> _items = new();
    private readonly DateTime _start = Clock.Now;
    private readonly double _startSeconds = Clock.RealTime;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<Item> Items => _items;

    /// <summary>Differs from an earlier reading when the items have changed since.</summary>
    public int Revision { get; private set; }

    public void Add(LogEntry entry) => Add(
        entry.Level switch
        {
            LogLevel.Warning => ConsoleLogType.Warning,
            LogLevel.Error => ConsoleLogType.Error,
            LogLevel.Exception => ConsoleLogType.Exception,
            _ => ConsoleLogType.Log,
        },
        entry.Message,
        entry.Exception?.StackTrace ?? "");

    public void Add(ConsoleLogType type, string message, string stackTrace = "")
    {
        if (_items.Count == Capacity)
            _items.Dequeue();
        _items.Enqueue(new Item(type, Clock.RealTime - _startSeconds, Cut(message), Cut(stackTrace)));
        Revision++;
    }

    public void Clear()
    {
        _items.Clear();
        Revision++;
    }

    /// <summary>Every item with its time and, for a failure, its stack trace.</summary>
    public string ToReport() => string.Join('\n', _items.Select(Describe));

    private static string Cut(string text) => text.Length > LongestText ? text[..(LongestText - 1)] + "…" : text;

    private string Describe(Item item)
    {
        var trace = item.IsFailure ? item.StackTrace.Trim() + "\n" : "";
        var moment = _start.AddSeconds(item.Seconds);
        return string.Create(
            CultureInfo.CurrentCulture,
            $"{item.Type}{moment:G}  ({item.Seconds:0.###})\n{item.Message.Trim()}{trace}\n\n");
    }

    /// <summary>One entry. Its seconds count from the start of the history.</summary>
    public sealed record Item(ConsoleLogType Type, double Seconds, string Message, string StackTrace)
    {
        public bool IsFailure => Type is ConsoleLogType.Error or ConsoleLogType.Exception;
    }
}
