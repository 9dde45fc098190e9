/*
 * Turns the pointer, drag, wheel and Enter notices that arrive through UiEvents.Send into calls on
 * listeners registered at run time. Each handler method only names its kind; Pass then looks
 * through Entries for it. Since the class has the handler interfaces, it is found as a receiver
 * even while Entries is empty.
 */
namespace Quorble.Engine;

/// <summary>Passes the notices of its object to listeners. It takes all of them, so none bubbles past it.</summary>
public sealed class EventTrigger : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler, IDragHandler, IScrollHandler, ISubmitHandler
{
    public List<Entry> Entries { get; } = [];

    public void OnPointerEnter(PointerEvent pointer) => Pass(TriggerKind.PointerEnter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Pass(TriggerKind.PointerExit, pointer);

    public void OnPointerDown(PointerEvent pointer) => Pass(TriggerKind.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Pass(TriggerKind.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Pass(TriggerKind.PointerClick, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Pass(TriggerKind.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Pass(TriggerKind.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Pass(TriggerKind.EndDrag, pointer);

    public void OnScroll(PointerEvent pointer) => Pass(TriggerKind.Scroll, pointer);

    /// <summary>
    /// Enter has no pointer, so listeners get a default event with a null Target.
    /// </summary>
    public void OnSubmit() => Pass(TriggerKind.Submit, default);

    private void Pass(TriggerKind kind, PointerEvent pointer)
    {
        // Walks a copy, so that a listener may add or remove entries; entries of the same kind run
        // in list order.
        foreach (var entry in Entries.ToArray())
        {
            if (entry.Kind == kind)
                entry.Listeners.Invoke(pointer);
        }
    }

    /// <summary>The listeners for one kind of notice.</summary>
    public sealed class Entry(TriggerKind kind)
    {
        public TriggerKind Kind => kind;

        public Signal<PointerEvent> Listeners { get; } = new();
    }
}
