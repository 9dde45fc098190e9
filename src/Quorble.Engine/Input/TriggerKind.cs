namespace Quorble.Engine;

/// <summary>The notices that an <see cref="EventTrigger"/> can pass on.</summary>
public enum TriggerKind
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
    Submit,
}
