namespace Quorble.Engine;

/// <summary>An event object. Listeners are called in order of adding, over the list as it was when raised.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    public int ListenerCount => Listeners.Length;

    // Replaced, never changed: that is the copy over which a running call goes.
    private protected TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes the listener however often it was added.</summary>
    public void RemoveListener(TListener listener) =>
        Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void RemoveAllListeners() => Listeners = [];
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Listeners)
            listener(argument);
    }
}

/// <inheritdoc/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

/// <inheritdoc/>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}
