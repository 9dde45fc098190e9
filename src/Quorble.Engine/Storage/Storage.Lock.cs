using System.Runtime.InteropServices;

namespace Quorble.Engine;

// The lock file by which a host holds its data folder. Another process can put something else at its name at any
// moment: a named pipe, whose open would wait for ever, or a link, whose open would make or lock the file that it leads
// to, maybe outside the folder. So the lock is opened as a file is read, without waiting and without following a link,
// and held only when the handle tells that a file was opened.
public sealed partial class Storage
{
    /// <summary>How often the lock's place is cleared and opened before the start gives up.</summary>
    private const int LockTries = 20;

    /// <summary>The <see cref="Exception.HResult"/> of a file that is made where one exists, on Windows.</summary>
    private const int WindowsFileExists = unchecked((int)0x80070050);

    /// <summary>
    /// Opens <see cref="LockName"/>, making it if need be, and holds it as no other open file can until the stream is
    /// disposed; on Linux the folder itself too. Until then every write checks that the folder's name still leads to
    /// the folder held, see <see cref="KeepHeld"/>; disposing the stream also lets go of each hold taken again on a
    /// folder removed meanwhile. In a folder that has become read-only it is opened to read: the game can still be
    /// played, and says that it cannot save.
    /// </summary>
    /// <exception cref="IOException">Another open file holds the lock, with the system's "would block" error as its
    /// <see cref="Exception.HResult"/> (a sharing violation on Windows), or the folder refuses the lock, or something
    /// other than a file took its place at every try, which the message names.</exception>
    public FileStream TakeLock() => TakeLock(again: null);

    /// <param name="again">The record of a folder that is held again; null for a hold that a host takes.</param>
    private FileStream TakeLock(HeldFolder? again)
    {
        var full = Resolve(LockName);
        List<FileKind> found = [];
        for (var tries = 1; ; tries++)
        {
            FileKind kind;
            try
            {
                (var held, kind) = TryTakeLock(full);
                if (held is not null)
                    return HoldFolder(held, again);
            }
            catch (Exception failure) when (IsFailure(failure) && !IsHeldElsewhere(failure))
            {
                // Such as a file that went between the look and the open, or a folder that came before its removal:
                // what stands there now tells a lost race from a refusal, which the last try passes on as it is.
                kind = EntryKind(full);
                if (kind is FileKind.File or FileKind.Missing)
                {
                    if (tries == LockTries)
                        throw;
                    continue;
                }
            }

            if (!found.Contains(kind))
                found.Add(kind);
            if (tries == LockTries)
            {
                var described = string.Join(" or ", found.Select(Describe));
                throw new IOException($"{LockName} was {described} at each of {LockTries} tries to take it.");
            }
        }
    }

    /// <summary>The lock, held; or no stream and what was found in its place.</summary>
    private (FileStream? Held, FileKind Kind) TryTakeLock(string full)
    {
        ClearLockPlace();
        var (opened, kind) = OpenLock(full);

        // Made only where nothing stands: CreateNew neither follows a link nor opens a pipe, and its stream is held
        // by the runtime, which takes the same lock as Hold. What came between the look and the making is opened.
        if (kind == FileKind.Missing && TryMakeLock(full) is { } made)
            return (made, kind);
        if (kind == FileKind.Missing)
            (opened, kind) = OpenLock(full);
        if (opened is null)
            return (null, kind);

        kind = Inspect(opened).Kind;
        if (kind != FileKind.File)
        {
            opened.Dispose();
            return (null, kind);
        }

        Hold(opened, full);
        return (opened, kind);
    }

    /// <summary>The lock made where nothing stands; null when something stands there by now.</summary>
    private static FileStream? TryMakeLock(string full)
    {
        try
        {
            BeforeOperation?.Invoke(FileOperation.Create, full);
            return new FileStream(full, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        }
        catch (IOException failure)
            when (failure.HResult is Posix.EEXIST or WindowsFileExists || Path.Exists(full) || IsLink(full))
        {
            return null;
        }
    }

    /// <summary>
    /// Leaves at <see cref="LockName"/> a file or nothing. A link goes, as do a named pipe, a socket and a device; a
    /// folder is kept aside, as a data file's would be.
    /// </summary>
    private void ClearLockPlace()
    {
        var full = Resolve(LockName);
        if (MoveFolderAside(full) is var (aside, moved))
            Log.Warning($"{LockName} was {Describe(moved)}, and was kept as {Path.GetFileName(aside)}");
        else if (IsLink(full) || Inspect(full).Kind is not (FileKind.File or FileKind.Missing))
            Remove(full);
    }

    /// <summary>The lock file opened to write or, when that is refused but the file is there, to read.</summary>
    private static (FileStream? Stream, FileKind Kind) OpenLock(string full)
    {
        try
        {
            BeforeOperation?.Invoke(FileOperation.Create, full);
            return OpenWithoutWaiting(full, FileAccess.Write, followLink: false, FileShare.None);
        }
        catch (Exception failure) when (IsFailure(failure) && !IsHeldElsewhere(failure) && File.Exists(full))
        {
            return OpenWithoutWaiting(full, FileAccess.Read, followLink: false, FileShare.None);
        }
    }

    /// <summary>
    /// Takes on the open file the lock that the runtime takes for <see cref="FileShare.None"/>: flock(2), exclusive
    /// and without waiting. Like the runtime, only another holder is an error; a file system that cannot lock is none.
    /// </summary>
    private static void Hold(FileStream opened, string full)
    {
        // Where the runtime opened the file, it holds it already.
        if (s_open is not { } open || LockCall(opened.SafeFileHandle, Posix.LOCK_EX | Posix.LOCK_NB) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        if (error != open.WouldBlock)
            return;
        opened.Dispose();
        throw new IOException($"Another process holds \"{full}\".", error);
    }

    private static bool IsHeldElsewhere(Exception failure) =>
        failure is IOException && s_open is { } open && failure.HResult == open.WouldBlock;
}
