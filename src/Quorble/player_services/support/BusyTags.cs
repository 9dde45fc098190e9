/// <summary>The reasons, by name, for which a service counts as busy.</summary>
internal sealed class BusyTags
{
    private readonly HashSet<string> _busy = [];

    public bool Any => _busy.Count > 0;

    /// <summary>A tag without a name is ignored.</summary>
    public void Set(string? tag, bool isBusy)
    {
        if (string.IsNullOrEmpty(tag))
            return;
        if (isBusy)
            _busy.Add(tag);
        else
            _busy.Remove(tag);
    }
}
