/*
 * Forwards event calls from code that holds a manager to the one shared dispatcher. The manager
 * stores no listeners and checks no arguments itself, so a listener added through it is held by
 * the dispatcher, together with those added there directly.
 */
namespace QVUI.UIFrame;

// The shared event bus, within a view's reach.
public partial class QV_ViewManager
{
    /// <summary>
    /// Read again at each call and not kept in a field, so a call goes to whatever instance the
    /// dispatcher's property returns at that moment.
    /// </summary>
    private static QV_EventDispatcher dispatcher => QV_EventDispatcher.Instance;

    public void Dispatch(object eventType, object? data = null) => dispatcher.Dispatch(eventType, data);

    public void AddListener(object eventType, QV_EventHandler handler) => dispatcher.AddListener(eventType, handler);

    public void AddListener(object eventType, QV_EmptyHandler handler) => dispatcher.AddListener(eventType, handler);

    public void RemoveListener(object eventType, QV_EventHandler handler) =>
        dispatcher.RemoveListener(eventType, handler);

    public void RemoveListener(object eventType, QV_EmptyHandler handler) =>
        dispatcher.RemoveListener(eventType, handler);

    public bool HasListener(object eventType, QV_EventHandler handler) => dispatcher.HasListener(eventType, handler);

    public bool HasListener(object eventType, QV_EmptyHandler handler) => dispatcher.HasListener(eventType, handler);

    public void UpdateListener(bool toAdd, object eventType, QV_EventHandler handler) =>
        dispatcher.UpdateListener(toAdd, eventType, handler);

    public void UpdateListener(bool toAdd, object eventType, QV_EmptyHandler handler) =>
        dispatcher.UpdateListener(toAdd, eventType, handler);

    public void RemoveListenerOfObject(object obj) => dispatcher.RemoveListenerOfObject(obj);
}
