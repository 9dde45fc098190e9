using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorble.Engine;

// The folder that the lock holds. Files are written by name, and the folder's name can come to lead elsewhere while
// the game runs: the folder moved away, maybe with a link to another one or another folder put in its place, or a link
// given as the folder removed, or a folder above it swapped for a link. Saves would then land there, and the held
// folder would keep older ones. So before each write the name is looked at, not followed if a link, and compared with
// the folder that was locked; what leads elsewhere takes nothing, and nothing is made there while the held folder still
// exists under another name. A folder that was removed is made and locked again, as at a start, or a second game could
// start on it, and all that the game holds of its files is written back into it at once, or it would hold only the
// files saved after that and the next start would show a state that the player never saw.
public sealed partial class Storage
{
    /// <summary>
    /// How much of the files that a folder holds as a host takes it is kept in memory, to be given back should the
    /// folder be removed: far more than the game's own files, a few hundred kilobytes, with the house ads' pictures.
    /// </summary>
    private const long MaxRememberedAtHold = 16L << 20;

    /// <summary>
    /// What each file counts for against <see cref="MaxRememberedAtHold"/> at the least, as it takes a block of the
    /// disk: so a folder of very many small or empty files is not read whole either, at most 4,096 of them.
    /// </summary>
    private const long MinRememberedCost = 4L << 10;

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

    /// <summary>
    /// Records the folder as held from now on, or, given the record of a folder held again, as held anew; on Linux it
    /// is locked itself, beside its lock file.
    /// </summary>
    /// <returns>The stream that the host disposes to let the folder go, and with it every hold taken again since.
    /// </returns>
    /// <exception cref="IOException">Another process holds the folder, with the "would block" error.</exception>
    private FileStream HoldFolder(FileStream lockFile, HeldFolder? again)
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
            if (again is not null)
            {
                again.Hold(lockFile, folder, name, target);
                return lockFile;
            }

            var held = new HeldFolder(Root, lockFile.SafeFileHandle);
            held.Hold(retaken: null, folder, name, target);

            // The one before, which the host let go or whose folder was removed, is kept until this one holds: a write
            // after a failed hold must still find the folder held, or it would go into one that another game holds.
            if (s_held.TryGetValue(Root, out var earlier))
                earlier.Release();
            s_held[Root] = held;
            RememberFolder(held, Root);
            return new HeldLock(lockFile, held);
        }
        catch
        {
            folder?.Dispose();
            lockFile.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Lets a write go on only into the held folder, if there is one: a folder that was removed is made and held again,
    /// and what the game holds of its files is written back into it first.
    /// </summary>
    /// <exception cref="IOException">The name leads elsewhere, or the folder cannot be held again, or the disk refuses
    /// what is written back.</exception>
    private void KeepHeld()
    {
        if (!s_held.TryGetValue(Root, out var held))
            return;
        if (held.LockHandle.IsClosed)
        {
            // The host has let the folder go.
            held.Release();
            HasLostItsFolder = false;
            return;
        }

        if (!held.IsGone && LeadsToHeld(held))
        {
            HasLostItsFolder = false;
            if (held.IsUnrestored && !held.IsRestoring)
                Restore(held);
            return;
        }

        // A link given as the folder is the player's own, and is followed to tell whether its folder is missing.
        var name = IdentityOf(Root, followLink: false);
        var kind = held.Name.Kind == FileKind.Link && name.Kind == FileKind.Link
            ? IdentityOf(Root, followLink: true).Kind
            : name.Kind;
        var isMissing = kind == FileKind.Missing || held.Name.Kind == FileKind.Link && kind == FileKind.DanglingLink;

        // A folder moved away, or whose name or a folder above it leads elsewhere now, still has a name of its own:
        // it may come back, and nothing is made where its name leads meanwhile.
        if (isMissing && (held.IsGone || !StillExists(held))
            || kind == FileKind.Folder && (held.IsGone || IsRemoved(held)))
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

            // Where the link given as the folder leads: Root itself cannot be made while the link stands there.
            if (Inspect(Root).Kind == FileKind.DanglingLink
                && new FileInfo(Root).ResolveLinkTarget(returnFinalTarget: true) is { } target)
                MakeFolder(target.FullName);
            BeforeOperation?.Invoke(FileOperation.CreateFolder, Root);
            MakeFolder(Root, isTold: true);
            TakeLock(held);
            HasLostItsFolder = false;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            HasLostItsFolder = true;
            throw new IOException($"The data folder \"{Root}\" was removed, and cannot be held again: {failure.Message}",
                failure);
        }

        Restore(held);
    }

    /// <summary>
    /// Writes back into a folder held again every file of it that the game read or wrote, with its latest content, as
    /// one group, before the write that found the folder gone goes on. Until that is done, each later write tries it
    /// again first.
    /// </summary>
    private void Restore(HeldFolder held)
    {
        held.IsUnrestored = held.IsRestoring = true;
        try
        {
            // The saves that wait go with them, as those of a save that was being written: a removal took its journal,
            // and it would replace the rest of its files without one.
            var files = new Dictionary<string, byte[]>(held.Known);
            foreach (var (full, bytes) in _unsaved.Where(unsaved => !IsTooLong(unsaved.Value)))
                files[full] = bytes;

            List<KeyValuePair<string, byte[]>> grouped = [];
            List<KeyValuePair<string, byte[]>> alone = [];
            foreach (var file in files.OrderBy(known => known.Key, StringComparer.Ordinal))
            {
                // A journal refuses the settings, which are the player's own, and an empty file; no start takes the
                // lock, the journal or the copies that writes leave from one, and none of these is written back.
                if (file.Value.Length == 0
                    || Path.GetDirectoryName(file.Key) == Root && Path.GetFileName(file.Key) == Settings.FileName)
                    alone.Add(file);
                else if (SavedFile(NameOf(file.Key)) is not null)
                    grouped.Add(file);
            }

            var (together, tooLong) = Grouped(grouped);
            WriteTogether(together);
            foreach (var (full, bytes) in tooLong.Concat(alone))
                WriteBytes(full, bytes);
            held.IsUnrestored = false;
        }
        finally
        {
            held.IsRestoring = false;
        }
    }

    /// <summary>Whether the held folder's name, a link given as it followed, leads to the held folder.</summary>
    private static bool LeadsToHeld(HeldFolder held)
    {
        // Any link will do, as one put back by hand is another file than the first.
        var name = IdentityOf(held.Root, followLink: false);
        return held.Name.Kind == FileKind.Link
            ? name.Kind == FileKind.Link && IdentityOf(held.Root, followLink: true) == held.Target
            : name == held.Name;
    }

    /// <summary>
    /// Whether the held folder was removed: then a folder made at its name, by hand or by another game, is as good as
    /// one at a start. Only Linux tells; elsewhere such a folder counts as another one put in its place.
    /// </summary>
    private static bool IsRemoved(HeldFolder held) =>
        held.Folder is { IsClosed: false } folder
        && StatxWithLinks((int)folder.DangerousGetHandle(), "", Linux.AT_EMPTY_PATH) is { Links: 0 };

    /// <summary>
    /// Whether the held folder still has a name, wherever it is now. Only Linux tells; elsewhere a folder moved away
    /// cannot be told from one removed, and counts as removed.
    /// </summary>
    private static bool StillExists(HeldFolder held) =>
        held.Folder is { IsClosed: false } folder
        && StatxWithLinks((int)folder.DangerousGetHandle(), "", Linux.AT_EMPTY_PATH) is { Links: > 0 };

    /// <summary>The record of the held folder in which the full path lies; null where none holds it.</summary>
    private HeldFolder? HolderOf(string full)
    {
        if (s_held.IsEmpty || this == Anywhere || this == Packaged)
            return null;
        for (var folder = Path.GetDirectoryName(full); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (s_held.TryGetValue(folder, out var held))
                return held;
        }
        return null;
    }

    /// <summary>
    /// Records the content that a file of a held folder has now, to be written back should the folder be removed.
    /// The bytes must not change afterwards.
    /// </summary>
    private void Remember(string full, byte[] content)
    {
        if (HolderOf(full) is not { } held)
            return;
        if (IsKept(held, full))
            held.Known[full] = content;
    }

    /// <summary>Whether the file is one to give back: the lock, the journal and the copies that writes leave are not.
    /// </summary>
    private static bool IsKept(HeldFolder held, string full)
    {
        var name = Path.GetFileName(full);
        return !(Path.GetDirectoryName(full) == held.Root && name is LockName or JournalName
            || name.EndsWith(PendingSuffix, StringComparison.Ordinal) || SetAsideCopy().IsMatch(name));
    }

    /// <summary>
    /// Records every file that the folder holds as a host takes it, in its subfolders too but not through a link, up to
    /// <see cref="MaxRememberedAtHold"/> bytes in all: a removed folder is then given back whole, its files that this
    /// run never reads among them. What cannot be read now is left to the reads and writes that follow.
    /// </summary>
    private void RememberFolder(HeldFolder held, string folder)
    {
        try
        {
            // Entry by entry, so that a folder of very many files is listed no further than the budget reaches.
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
            {
                if (MaxRememberedAtHold - held.RememberedAtHold < MinRememberedCost)
                    return;
                if (IsRealFolder(entry))
                    RememberFolder(held, entry.FullName);
                else
                    RememberFile(held, entry.FullName);
            }
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // A folder that cannot be listed, or that went meanwhile: what it holds is left to later reads and writes.
        }
    }

    private void RememberFile(HeldFolder held, string full)
    {
        try
        {
            if (!IsKept(held, full) || IsLink(full) || Inspect(full) is not (FileKind.File, var length)
                || held.RememberedAtHold + Math.Max(length, MinRememberedCost) > MaxRememberedAtHold)
                return;
            if (Read(full) is { } content && !held.Known.ContainsKey(full))
            {
                Remember(full, content);
                held.RememberedAtHold += Math.Max(content.LongLength, MinRememberedCost);
            }
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // Such as a file that went meanwhile, or one that the disk refuses: nothing is known of it yet.
        }
    }

    /// <summary>Records what a read found, unless the name led where no file of the held folder is.</summary>
    private void RememberRead(string full, byte[]? content)
    {
        if (HolderOf(full) is not { } held || held.IsGone || !LeadsToHeld(held))
            return;
        if (content is null)
            Forget(full);
        else
            Remember(full, [.. content]);
    }

    /// <summary>Records that an appended file has grown: from what is known of it, or else as it reads now.</summary>
    private void RememberAppended(string full, byte[] appended)
    {
        if (HolderOf(full) is not { } held)
            return;
        if (held.Known.TryGetValue(full, out var known))
        {
            Remember(full, [.. known, .. appended]);
            return;
        }

        // Never a part of it, which would be written back as if it were all.
        try
        {
            if (Read(full) is { } content)
                Remember(full, content);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Forget(full);
        }
    }

    /// <summary>Forgets the file, or the folder and every file below it, which have gone.</summary>
    private void Forget(string full)
    {
        if (HolderOf(full) is not { } held)
            return;
        held.Known.TryRemove(full, out _);
        var below = full + Path.DirectorySeparatorChar;
        foreach (var file in held.Known.Keys.Where(file => file.StartsWith(below, StringComparison.Ordinal)))
            held.Known.TryRemove(file, out _);
    }

    /// <summary>Records that a file has a new name, with the content known of it under the old one.</summary>
    private void Moved(string from, string to)
    {
        if (HolderOf(from) is { } held && held.Known.TryRemove(from, out var content))
            Remember(to, content);
        else
            Forget(to);
    }

    /// <summary>
    /// Flushes the folder that holds a file that has just taken its name, or a folder just made, so that the name
    /// outlives a power cut. The held folder is flushed by the descriptor that holds it; where a folder cannot be opened
    /// as a file, as on Windows, nothing is.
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
    /// The lock file's stream, which lets the folder go with the lock, and every hold taken again since, so that a
    /// later hold of the same folder in this process, such as another start of the game, is not refused by this one.
    /// </summary>
    private sealed class HeldLock(FileStream lockFile, HeldFolder held)
        : FileStream(lockFile.SafeFileHandle, lockFile.CanWrite ? FileAccess.Write : FileAccess.Read, bufferSize: 0)
    {
        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (!disposing)
                return;
            lockFile.Dispose();
            held.Release();
        }
    }

    /// <summary>A file among all those of the system: its device and its number there; zeros where neither is told.</summary>
    private readonly record struct FileId(ulong Device, ulong Inode);

    private readonly record struct FolderIdentity(FileKind Kind, FileId Id);

    /// <summary>A folder that a host holds, from the hold that it took until it lets that go.</summary>
    /// <param name="root">The folder's full path.</param>
    /// <param name="lockHandle">The handle of the host's lock file, closed once the host lets the folder go.</param>
    private sealed class HeldFolder(string root, SafeFileHandle lockHandle)
    {
        private FileStream? _retaken;

        public string Root { get; } = root;

        public SafeFileHandle LockHandle { get; } = lockHandle;

        /// <summary>The folder, opened and locked; null where only the lock file holds it.</summary>
        public SafeFileHandle? Folder { get; private set; }

        /// <summary>What the folder's name led to when it was locked, a link not followed.</summary>
        public FolderIdentity Name { get; private set; }

        /// <summary>The folder itself.</summary>
        public FolderIdentity Target { get; private set; }

        /// <summary>Whether the folder was found removed, and is not held again yet.</summary>
        public bool IsGone { get; set; }

        /// <summary>Whether the folder was held again, and the files known below are not yet written back into it.
        /// </summary>
        public bool IsUnrestored { get; set; }

        /// <summary>How many bytes of <see cref="Known"/> were read as the host took the folder.</summary>
        public long RememberedAtHold { get; set; }

        /// <summary>Whether they are being written back now, by writes that must not start it again.</summary>
        public bool IsRestoring { get; set; }

        /// <summary>
        /// The content of each file below the folder, by full path, as the game last read or wrote it; what a save
        /// holds back until its whole group is written. These files are small, a few kilobytes, but for the pictures.
        /// </summary>
        public ConcurrentDictionary<string, byte[]> Known { get; } = new();

        /// <param name="retaken">The lock file of a hold taken again, kept open here: it holds while it is open. Null
        /// for the host's own.</param>
        public void Hold(FileStream? retaken, SafeFileHandle? folder, FolderIdentity name, FolderIdentity target)
        {
            var (earlierLock, earlierFolder) = (_retaken, Folder);
            (_retaken, Folder, Name, Target, IsGone) = (retaken, folder, name, target, false);
            IsUnrestored = retaken is not null;
            earlierLock?.Dispose();
            earlierFolder?.Dispose();
        }

        /// <summary>Lets the folder go: the hold taken again last, if any, and the record.</summary>
        public void Release()
        {
            s_held.TryRemove(new(Root, this));
            _retaken?.Dispose();
            Folder?.Dispose();
            Known.Clear();
        }
    }
}
