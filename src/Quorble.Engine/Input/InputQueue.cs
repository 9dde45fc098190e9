namespace Quorble.Engine;

/// <summary>The host's raw events, in the order in which they happened, until the frame dispatches them.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> s_events = new();

    public static void Post(InputEvent input) => s_events.Enqueue(input);

    internal static bool TryPeek(out InputEvent input) => s_events.TryPeek(out input);

    internal static bool TryTake(out InputEvent input) => s_events.TryDequeue(out input);
}
