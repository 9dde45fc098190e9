namespace Quorble.Desktop;

/// <summary>The folder of the player's data, held by this process alone until it is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system releases the locks however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder is unusable, or another process holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Storage.Anywhere.CreateFolder(path);
            Path = System.IO.Path.GetFullPath(path);
            _lock = new Storage(Path).TakeLock();
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"The game is already running on the data folder {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot use the data folder \"{path}\": {failure.Message}", failure);
        }
    }

    /// <summary>Under $XDG_DATA_HOME on Linux, and the matching place elsewhere.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorble");

    public string Path { get; }

    public void Dispose() => _lock.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is 11 or 35 or unchecked((int)0x80070020);
}
