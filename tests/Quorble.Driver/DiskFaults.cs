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
    public void FailAt(int operation) => Arm((count, _, _) => count == operation);

    /// <summary>That operation and all later ones fail, which leaves the disk as a crash at that point would.</summary>
    public void CrashAt(int operation) => Arm((count, _, _) => count >= operation);

    /// <summary>Files can be made, renamed and deleted, but take no content.</summary>
    public void Fill() => Arm((_, kind, _) => kind == FileOperation.Write);

    public void MakeReadOnly() => Arm((_, kind, _) => kind != FileOperation.Read);

    public void FailFirstReadOf(string file) =>
        Arm((_, kind, path) => kind == FileOperation.Read && path == file && !HasStruck);

    /// <summary>Every read of the file fails, the second try of each too.</summary>
    public void FailReadsOf(string file) => Arm((_, kind, path) => kind == FileOperation.Read && path == file);

    public void Heal() => Storage.BeforeOperation = null;

    private void Arm(Func<int, FileOperation, string, bool> fails)
    {
        var count = 0;
        HasStruck = false;
        Storage.BeforeOperation = (operation, path) =>
        {
            if (!fails(++count, operation, path))
                return;
            HasStruck = true;
            throw new IOException($"Injected fault: {operation} {path}");
        };
    }
}
