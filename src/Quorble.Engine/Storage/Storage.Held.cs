using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorble.Engine;

// The folder that the lock holds. Files are written by name, and the folder's name can come to lead elsewhere while
// the game runs: the folder moved away and a link to another one, or another folder, put in its place. Saves would then
// land there, and the held folder would keep older ones. So before each write the name is looked at, not followed if a
// link, and compared with the folder that was locked; what leads elsewhere takes nothing. A folder that has gone is
// made again and locked again, as at a start, or a second game could start on it.
public sealed partial class Storage
{
    // By full path, as every storage of a folder keeps to its lock: the host takes it before the game makes its own.
    private static readonly ConcurrentDictionary<string, HeldFolder> s_held = new();

    /// <summary>
    /// Flushes an open file, or a folder, to the disk: fsync(2) or the system's own. A write flushes its content
    /// before the file takes its name, and then the folder, so that the name outlives a power cut. Tests put their own
    /// call in its place to watch it or make it fail.
    /// </summary>
    public static Action<SafeFileHandle> FlushToDisk { get; set; } = RandomAccess.FlushToDisk;

    /// <summary>
    /// Whether the last write was refused because the folder's name no longer leads to the folder that the lock holds,
    /// or because a folder that had gone could not be held again.
    /// </summary>
    public bool HasLostItsFolder { get; private set; }

    /// <summary>Records the folder as held from now on; on Linux it is locked itself, beside its lock file.</summary>
    /// <exception cref="IOException">Another process holds the folder, with the "would block" error.</exception>
    private FileStream HoldFolder(FileStream lockFile)
    {
        if (this == Anywhere)
            return lockFile;

        SafeFileHandle? folder = null;
        try
        {
            // Deleting the lock file by hand would otherwise let a second game in.
            folder = OperatingSystem.IsLinux() ? OpenFolder(Root) : null;
            if (folder is not null && LockCall(folder, Posix.LOCK_EX | Posix.LOCK_NB) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (s_open is { } open && error == open.WouldBlock)
                    throw new IOException($"Another process holds the folder {Root}.", error);
            }

            var name = IdentityOf(Root, followLink: false);
            var found = folder is null ? null : Statx((int)folder.DangerousGetHandle(), "", Linux.AT_EMPTY_PATH);
            var target = found is { } opened
                ? new FolderIdentity(opened.Kind, opened.Id)
                : IdentityOf(Root, followLink: true);
            var held = folder is null ? lockFile : new HeldLock(lockFile, folder);

            // The one before, which the host let go or whose folder was removed, is kept until this one holds: a write
            // after a failed hold must still find the folder held, or it would go into one that another game holds.
            if (s_held.TryGetValue(Root, out var earlier))
                earlier.Folder?.Dispose();
            s_held[Root] = new HeldFolder(held, lockFile.SafeFileHandle, folder, name, target);
            return held;
        }
        catch
        {
            folder?.Dispose();
            lockFile.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Lets a write go on only into the held folder, if there is one: a folder that has gone is made and held again.
    /// </summary>
    /// <exception cref="IOException">The name leads elsewhere, or the folder cannot be held again.</exception>
    private void KeepHeld()
    {
        if (!s_held.TryGetValue(Root, out var held))
            return;
        if (held.LockHandle.IsClosed)
        {
            // The host has let the folder go.
            if (s_held.TryRemove(new(Root, held)))
                held.Folder?.Dispose();
            HasLostItsFolder = false;
            return;
        }

        // A link given as the folder leads there at each write; the folder that it led to at the start must be there.
        // Any link will do, as one put back by hand is another file than the first.
        var name = IdentityOf(Root, followLink: false);
        var isHeld = held.Name.Kind == FileKind.Link
            ? name.Kind == FileKind.Link && IdentityOf(Root, followLink: true) == held.Target
            : name == held.Name;
        if (!held.IsGone && isHeld)
        {
            HasLostItsFolder = false;
            return;
        }

        if (name.Kind == FileKind.Missing || (name.Kind == FileKind.Folder && (held.IsGone || IsRemoved(held))))
        {
            HoldAgain(held);
            return;
        }

        HasLostItsFolder = true;
        throw new IOException(
            $"The data folder \"{Root}\" is not the one that the game holds: it was moved or replaced meanwhile.");
    }

    private void HoldAgain(HeldFolder held)
    {
        held.IsGone = true;
        try
        {
            Log.Warning($"The data folder \"{Root}\" was removed, and is made and held again.");
            BeforeOperation?.Invoke(FileOperation.CreateFolder, Root);
            MakeFolder(Root, isTold: true);
            TakeLock();
            HasLostItsFolder = false;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            HasLostItsFolder = true;
            throw new IOException($"The data folder \"{Root}\" was removed, and cannot be held again: {failure.Message}",
                failure);
        }
    }

    /// <summary>
    /// Whether the held folder was removed: then a folder made at its name, by hand or by another game, is as good as
    /// one at a start. Only Linux tells; elsewhere such a folder counts as another one put in its place.
    /// </summary>
    private static bool IsRemoved(HeldFolder held) =>
        held.Folder is { IsClosed: false } folder
        && StatxWithLinks((int)folder.DangerousGetHandle(), "", Linux.AT_EMPTY_PATH) is { Links: 0 };

    /// <summary>
    /// Flushes the folder that holds a file that has just taken its name, so that the name outlives a power cut. The
    /// held folder is flushed by the descriptor that holds it; where a folder cannot be opened as a file, as on
    /// Windows, nothing is.
    /// </summary>
    private void FlushFolder(string folder)
    {
        if (s_open is null)
            return;
        if (folder == Root && s_held.TryGetValue(Root, out var held) && !held.IsGone
            && held.Folder is { IsClosed: false } holding)
        {
            FlushToDisk(holding);
            return;
        }

        using var opened = OpenFolder(folder);
        FlushToDisk(opened);
    }

    /// <summary>The folder, opened to read without waiting, and not inherited by a program that the game starts.</summary>
    private static SafeFileHandle OpenFolder(string folder)
    {
        var open = s_open ?? throw new IOException($"Cannot open the folder \"{folder}\" here.");
        var descriptor = OpenCall(folder, open.Read | open.WithoutWaiting);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"Cannot open \"{folder}\": {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>What stands at the full path and which file it is, where the system tells.</summary>
    private static FolderIdentity IdentityOf(string full, bool followLink)
    {
        if (Statx(Linux.AT_FDCWD, full, followLink ? 0 : Linux.AT_SYMLINK_NOFOLLOW) is { } found)
            return new(found.Kind, found.Id);

        // Elsewhere the runtime tells only a link from a folder.
        if (!followLink && IsLink(full))
            return new(FileKind.Link, default);
        return new(Inspect(full).Kind, default);
    }

    /// <summary>
    /// The lock file's stream, which lets the folder go with the lock, so that a later hold of the same folder in this
    /// process, such as another start of the game, is not refused by this one.
    /// </summary>
    private sealed class HeldLock(FileStream lockFile, SafeFileHandle folder)
        : FileStream(lockFile.SafeFileHandle, lockFile.CanWrite ? FileAccess.Write : FileAccess.Read, bufferSize: 0)
    {
        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (!disposing)
                return;
            lockFile.Dispose();
            folder.Dispose();
        }
    }

    /// <summary>A file among all those of the system: its device and its number there; zeros where neither is told.</summary>
    private readonly record struct FileId(ulong Device, ulong Inode);

    private readonly record struct FolderIdentity(FileKind Kind, FileId Id);

    /// <param name="LockFile">The lock file, kept here too when the folder is held again: it holds while it is open.</param>
    /// <param name="LockHandle">Its handle, closed once the host lets the folder go.</param>
    /// <param name="Folder">The folder, opened and locked; null where only the lock file holds it.</param>
    /// <param name="Name">What the folder's name led to when it was locked, a link not followed.</param>
    /// <param name="Target">The folder itself.</param>
    private sealed class HeldFolder(
        FileStream LockFile, SafeFileHandle LockHandle, SafeFileHandle? Folder, FolderIdentity Name,
        FolderIdentity Target)
    {
        public FileStream LockFile { get; } = LockFile;

        public SafeFileHandle LockHandle { get; } = LockHandle;

        public SafeFileHandle? Folder { get; } = Folder;

        public FolderIdentity Name { get; } = Name;

        public FolderIdentity Target { get; } = Target;

        /// <summary>Whether the folder was found removed, and is not held again yet.</summary>
        public bool IsGone { get; set; }
    }
}
