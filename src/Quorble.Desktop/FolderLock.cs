using System.Runtime.InteropServices;

namespace Quorble.Desktop;

/// <summary>
/// Holds a folder itself on Linux, where a lock file can be deleted under the running game and then taken by a second
/// one. A folder that is renamed or deleted takes this lock with it. Elsewhere it holds nothing.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    // The same on every processor that Linux runs this game on.
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;
    private const int WouldBlock = 11;

    private int _descriptor = -1;

    /// <exception cref="IOException">Another process holds the folder (error 11).</exception>
    public FolderLock(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Not inherited, or a browser that the game opened would hold the folder after the game has ended.
        _descriptor = Open(folder, ReadOnly | CloseOnExec);

        // A file system that cannot lock folders still has the lock file.
        if (_descriptor < 0 || Lock(_descriptor, Exclusive | NonBlocking) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        Dispose();
        if (error == WouldBlock)
            throw new IOException($"Another process holds the folder {folder}.", error);
    }

    public void Dispose()
    {
        if (_descriptor >= 0)
            _ = Close(_descriptor);
        _descriptor = -1;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
