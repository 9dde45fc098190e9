/// <summary>Adds and removes the listeners of an object's event trigger. Only a kind's first entry counts.</summary>
public static class EventTriggerUtil
{
    /// <summary>
    /// Creates the trigger component and the kind's entry when either is missing, and otherwise
    /// adds to the entry found, so that all listeners added here for a kind share one entry.
    /// </summary>
    public static void AddListener(SceneObject target, TriggerKind type, Action<PointerEvent> action)
    {
        if (FindEntry(target, type) is not { } entry)
            target.GetOrAdd<EventTrigger>().Entries.Add(entry = new EventTrigger.Entry(type));
        entry.Listeners.AddListener(action);
    }

    /// <summary>
    /// Does nothing without a trigger or an entry. The entry stays when its last listener goes, and
    /// a later AddListener reuses it.
    /// </summary>
    public static void RemoveListener(SceneObject target, TriggerKind type, Action<PointerEvent> action) =>
        FindEntry(target, type)?.Listeners.RemoveListener(action);

    public static void RemoveAllListeners(SceneObject target, TriggerKind type)
    {
        if (FindEntry(target, type) is not { } entry)
            return;

        entry.Listeners.RemoveAllListeners();
        // An entry was found, so the trigger exists and cannot be null here.
        target.Get<EventTrigger>()!.Entries.Remove(entry);
    }

    private static EventTrigger.Entry? FindEntry(SceneObject target, TriggerKind type) =>
        target.Get<EventTrigger>()?.Entries.Find(entry => entry.Kind == type);
}
