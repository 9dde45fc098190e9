/*
 * Carries one host event through InputQueue to UiEvents.Dispatch, which switches on Kind to choose
 * the pointer router, the keyboard or the text entry. The factory methods fill only what their
 * kind needs and leave the rest at its default, so read Kind before any other property.
 */
namespace Quorble.Engine;

/// <summary>One raw event of the host. Positions are in world units.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; private init; }

    /// <summary>
    /// Left is the zero value, so a key or move event also reports Left here.
    /// </summary>
    public PointerButton Button { get; private init; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Scroll { get; private init; }

    public Key Key { get; private init; }

    public KeyModifiers Modifiers { get; private init; }

    /// <summary>The key is being held and repeats.</summary>
    public bool IsRepeat { get; private init; }

    /// <summary>
    /// Null unless the event came from Typed.
    /// </summary>
    public string? Text { get; private init; }

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent PointerDown(Vector2 position, PointerButton button = PointerButton.Left) =>
        new(InputKind.PointerDown) { Position = position, Button = button };

    public static InputEvent PointerUp(Vector2 position, PointerButton button = PointerButton.Left) =>
        new(InputKind.PointerUp) { Position = position, Button = button };

    /// <summary>
    /// Has no position of its own: the router keeps the last one it saw.
    /// </summary>
    public static InputEvent PointerCancel() => new(InputKind.PointerCancel);

    public static InputEvent Wheel(Vector2 position, Vector2 scroll) =>
        new(InputKind.Wheel) { Position = position, Scroll = scroll };

    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = default, bool isRepeat = false) =>
        new(InputKind.KeyDown) { Key = key, Modifiers = modifiers, IsRepeat = isRepeat };

    public static InputEvent KeyUp(Key key, KeyModifiers modifiers = default) =>
        new(InputKind.KeyUp) { Key = key, Modifiers = modifiers };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
