/// <summary>A listener that receives the event.</summary>
public delegate void QV_EventHandler(QV_Event evt);

/// <summary>A listener that only wants to know that the event happened.</summary>
public delegate void QV_EmptyHandler();

/// <summary>What a <see cref="QV_EventHandler"/> receives; one is made for each dispatch.</summary>
public sealed class QV_Event
{
    public QV_Event()
    {
    }

    public QV_Event(object type, object? data)
    {
        this.type = type;
        this.data = data;
    }

    /// <summary>The key that was dispatched.</summary>
    public object? type { get; set; }

    public object? target { get; set; }

    public object? data { get; set; }
}
