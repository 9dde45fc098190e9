namespace Quorble.Testing;

/// <summary>An empty folder that is deleted with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    private int _starts;

    public string Path { get; } = Directory.CreateTempSubdirectory("quorble-").FullName;

    /// <summary>The full path of a file in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Counts one more start of the game on this folder, and answers the count.</summary>
    public int CountStart() => ++_starts;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
