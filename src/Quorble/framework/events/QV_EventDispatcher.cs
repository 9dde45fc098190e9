/// <summary>
/// The event bus. A key is a text or a <see cref="QV_EventType"/>; its listeners are called inside
/// <see cref="Dispatch"/>, in the order of their registration.
/// </summary>
public sealed class QV_EventDispatcher
{
    private static QV_EventDispatcher? _Instance;
    private static bool singleton;

    private readonly object target;
    private readonly Dictionary<object, List<QV_EventListener>> listenerDict = [];

    /// <exception cref="InvalidOperationException">Called other than through <see cref="Instance"/>.</exception>
    public QV_EventDispatcher(object? target = null)
    {
        if (!singleton)
        {
            throw new InvalidOperationException(
                "Can't new a QV_EventDispatcher directly, use QV_EventDispatcher.Instance to get instance.");
        }

        this.target = target ?? this;
    }

    public static QV_EventDispatcher Instance
    {
        get
        {
            if (_Instance == null)
            {
                singleton = true;
                _Instance = new QV_EventDispatcher();
                singleton = false;
            }

            return _Instance;
        }
    }

    public void AddListener(object eventType, QV_EventHandler handler) => Update(true, eventType, handler);

    public void AddListener(object eventType, QV_EmptyHandler handler) => Update(true, eventType, handler);

    public void RemoveListener(object eventType, QV_EventHandler handler) => Update(false, eventType, handler);

    public void RemoveListener(object eventType, QV_EmptyHandler handler) => Update(false, eventType, handler);

    public void UpdateListener(bool toAdd, object eventType, QV_EventHandler callback) =>
        Update(toAdd, eventType, callback);

    public void UpdateListener(bool toAdd, object eventType, QV_EmptyHandler callback) =>
        Update(toAdd, eventType, callback);

    public bool HasListener(object eventType, QV_EventHandler handler) => Has(eventType, handler);

    public bool HasListener(object eventType, QV_EmptyHandler handler) => Has(eventType, handler);

    /// <summary>Removes, under every key, each handler that is a method of <paramref name="obj"/>.</summary>
    public void RemoveListenerOfObject(object? obj)
    {
        foreach (var listeners in listenerDict.Values)
            listeners.RemoveAll(listener => listener.handler?.Target?.Equals(obj) == true);
    }

    /// <summary>
    /// Calls the listeners of a key. The list is walked live: a listener added meanwhile is called too, and removing
    /// one that has been called skips the next. A handler's failure ends the dispatch and reaches the caller.
    /// </summary>
    public void Dispatch(object eventType, object? data = null)
    {
        if (eventType == null)
            throw new ArgumentException("Attempt to Dispatch to null.");
        if (!listenerDict.TryGetValue(eventType, out var listeners))
            return;

        var evt = new QV_Event(eventType, data) { target = target };
        for (var i = 0; i < listeners.Count; i++)
            Call(listeners[i].handler, evt);
    }

    private static void Call(Delegate? handler, QV_Event evt)
    {
        if (handler is not QV_EventHandler dataHandler)
        {
            (handler as QV_EmptyHandler)?.Invoke();
            return;
        }

        try
        {
            dataHandler(evt);
        }
        catch (InvalidCastException cause)
        {
            throw new InvalidOperationException("call method exception: " + handler.Method.Name, cause);
        }
    }

    private bool Has(object eventType, Delegate handler) =>
        listenerDict.TryGetValue(eventType, out var listeners) &&
        listeners.Contains(new QV_EventListener(eventType, handler));

    private void Update(bool toAdd, object eventType, Delegate handler)
    {
        var listener = new QV_EventListener(eventType, handler);
        if (!toAdd)
            listenerDict.GetValueOrDefault(eventType)?.Remove(listener);
        else if (listenerDict.TryGetValue(eventType, out var listeners))
            listeners.Add(listener);
        else
            listenerDict[eventType] = [listener];
    }
}
