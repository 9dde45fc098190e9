namespace Quorble.Testing;

/// <summary>
/// Makes the Nth file operation from now fail. Run the same work with 1, 2, 3 and so on until
/// <see cref="HasStruck"/> stays false, and every point of failure has been tried.
/// </summary>
public sealed class DiskFaults
{
    /// <summary>Whether the armed fault was reached.</summary>
    public bool HasStruck { get; private set; }

    /// <summary>That one operation fails; the later ones work.</summary>
    public void FailAt(int operation) => Arm(count => count == operation);

    /// <summary>That operation and all later ones fail, which leaves the disk as a crash at that point would.</summary>
    public void CrashAt(int operation) => Arm(count => count >= operation);

    public void Heal() => Storage.BeforeOperation = null;

    private void Arm(Func<int, bool> fails)
    {
        var count = 0;
        HasStruck = false;
        Storage.BeforeOperation = (operation, path) =>
        {
            if (!fails(++count))
                return;
            HasStruck = true;
            throw new IOException($"Injected fault: {operation} {path}");
        };
    }
}
