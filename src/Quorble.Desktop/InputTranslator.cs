/*
 * Maps one SDL event to at most one engine event and keeps no state between calls.
 * DesktopGame.Handle passes it the events it does not act on itself and posts each non-null result
 * to the InputQueue. Translate picks the event, converts pointer positions with the viewport, and
 * leaves buttons, modifiers and keys to the three maps below it.
 */
namespace Quorble.Desktop;

/// <summary>Turns SDL's pointer, key and text events into the engine's.</summary>
internal static unsafe class InputTranslator
{
    /// <summary>
    /// The viewport must be built from the window's size in points, because SDL gives pointer
    /// positions in those units and not in pixels. Null means that there is nothing to post.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event received, Viewport viewport)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                return InputEvent.PointerMove(viewport.ToWorld(new(received.motion.x, received.motion.y)));
            // A button that ButtonOf does not know fails this guard, so its press and release both
            // end in the default case.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(received.button.Button) is { } button:
                var point = viewport.ToWorld(new(received.button.x, received.button.y));
                return received.button.down
                    ? InputEvent.PointerDown(point, button)
                    : InputEvent.PointerUp(point, button);

            // During a press SDL keeps the pointer and reports the release, wherever that happens.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                // Zero is an empty mask of held buttons. Leaving with the left button down gives 1
                // instead, so no cancel is sent and the drag goes on.
                return InputEvent.PointerCancel();
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = received.wheel;
                // Only the position is converted; the scroll amounts pass through as SDL reports
                // them.
                return InputEvent.Wheel(viewport.ToWorld(new(wheel.mouse_x, wheel.mouse_y)), new(wheel.x, wheel.y));
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // A key without a mapping is still posted, as Key.None with its modifiers.
                return InputEvent.KeyDown(KeyOf(received.key.key), ModifiersOf(received.key.mod), received.key.repeat);
            case SDL_EventType.SDL_EVENT_KEY_UP:
                return InputEvent.KeyUp(KeyOf(received.key.key), ModifiersOf(received.key.mod));
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                return InputEvent.Typed(received.text.GetText() ?? "");
            default:
                return null;
        }
    }

    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Each SDL mask covers the left and the right key, so either is enough. The GUI key, Command
    /// on a Mac, counts as Control: Command with right Shift gives Shift | Control.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        KeyModifiers If(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
        return If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | If(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);
    }

    /// <summary>
    /// The two ranges rely on Key listing A to Z and F1 to F12 without gaps, in SDL's order: SDLK_C
    /// lies 2 past SDLK_A and becomes Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_TILDE => Key.Tilde,
        SDL_Keycode.SDLK_BACKSLASH => Key.Backslash,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        _ => Key.None,
    };
}
