namespace Quorble.Engine;

/// <summary>The state of the keys, for code that asks once a frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> s_held = [];
    private static readonly HashSet<Key> s_wentDown = [];

    /// <summary>Any key or the pointer's button is down, or was for a moment in this frame.</summary>
    public static bool AnyKeyHeld => s_held.Count > 0 || s_wentDown.Count > 0 || Pointer.IsHeld || Pointer.WentDown;

    /// <summary>The key went down in this frame, and neither a text entry nor a system overlay took it.</summary>
    public static bool WentDown(Key key) => s_wentDown.Contains(key);

    internal static void BeginFrame()
    {
        s_wentDown.Clear();

        // The release of a key goes to whichever window has the focus by then.
        if (!GameLoop.HasFocus || GameLoop.IsPaused)
            s_held.Clear();
    }

    internal static void Release(Key key) => s_held.Remove(key);

    internal static void Press(InputEvent input)
    {
        s_held.Add(input.Key);
        if (input is { Key: Key.Escape, IsRepeat: false } && SystemOverlay.TakeBackKey())
            return;
        if (TextEntry.Current?.TakeKey(input) == true || input.IsRepeat)
            return;
        s_wentDown.Add(input.Key);
        if (input.Key == Key.Enter)
            UiEvents.Submit();
    }
}
