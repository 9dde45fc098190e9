namespace Quorble.Engine;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The pointer left the window, or the window lost the pointer: a press ends without a click.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
