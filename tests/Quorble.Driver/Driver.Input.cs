namespace Quorble.Testing;

// The player's hands. Everything goes through the host's queue and the real hit testing.
public sealed partial class Driver
{
    private Vector2 _pointer;

    /// <summary>Raised for each event just before the game gets it.</summary>
    public event Action<InputEvent>? Sending;

    public void MoveTo(Vector2 point) => Send(InputEvent.PointerMove(_pointer = point));

    public void MoveTo(SceneObject target) => MoveTo(target.WorldRect.Center);

    public void Press(Vector2 point, PointerButton button = PointerButton.Left)
    {
        // A mouse arrives before it presses.
        InputQueue.Post(InputEvent.PointerMove(_pointer = point));
        Send(InputEvent.PointerDown(point, button));
    }

    public void Press(SceneObject target) => Press(target.WorldRect.Center);

    public void Release(PointerButton button = PointerButton.Left) => Send(InputEvent.PointerUp(_pointer, button));

    public void Tap(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Press(point, button);
        Release(button);
    }

    /// <summary>Taps the place of an object; whatever lies on top there gets the tap.</summary>
    public void Tap(SceneObject target) => Tap(target.WorldRect.Center);

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Presses, moves in equal steps of one frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void Wheel(Vector2 point, float notches) =>
        Send(InputEvent.Wheel(_pointer = point, new Vector2(0, notches)));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(InputEvent.KeyDown(key, modifiers));
        Send(InputEvent.KeyUp(key, modifiers));
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>The active object of a name or at a path of names.</summary>
    public SceneObject Find(string path) =>
        Scenes.Find(path) ?? throw new InvalidOperationException($"No active object is called \"{path}\".");

    private void Send(InputEvent input)
    {
        Sending?.Invoke(input);
        InputQueue.Post(input);
        Frames();
    }
}
