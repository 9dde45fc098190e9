/// <summary>Callbacks that wait, by id, for a plug-in's answer. Each is answered at most once.</summary>
public sealed class PendingAnswers
{
    private readonly Dictionary<string, Action<int>> _actions = [];

    /// <summary>Keeps a callback in the place of any earlier one under that id.</summary>
    public void Add(string id, Action<int>? action)
    {
        if (action != null)
            _actions[id] = action;
    }

    /// <summary>
    /// Runs and forgets the callback of that id. An unknown id may be another receiver's, and is ignored.
    /// </summary>
    public void Answer(string? id, int code)
    {
        if (id != null && _actions.Remove(id, out var action))
            action(code);
    }
}
