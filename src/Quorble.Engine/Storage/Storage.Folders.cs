namespace Quorble.Engine;

public sealed partial class Storage
{
    public bool FolderExists(string path) => Directory.Exists(Resolve(path));

    /// <summary>Makes a folder and its missing ancestors, each so that it outlives a power cut.</summary>
    /// <exception cref="IOException">A folder cannot be made, or the disk refuses to flush the folder that holds it;
    /// then the folder is removed again.</exception>
    public void CreateFolder(string path)
    {
        var full = Resolve(path);
        KeepHeld();
        MakeFolder(full);
    }

    /// <summary>
    /// The files of a folder in ordinal order, relative to it and with "/" between names; none for a missing folder.
    /// Linked folders are not entered.
    /// </summary>
    public List<string> ListFiles(string folder = "", bool recursive = false)
    {
        var files = Names(Entries(folder).OfType<FileInfo>());
        if (recursive)
        {
            foreach (var child in ListFolders(folder))
                files.AddRange(ListFiles(Path.Join(folder, child), recursive).Select(file => $"{child}/{file}"));
        }
        return files;
    }

    /// <summary>The names of a folder's own subfolders in ordinal order, without links.</summary>
    public List<string> ListFolders(string folder = "") => Names(Entries(folder).Where(IsRealFolder));

    /// <summary>The file's length in bytes.</summary>
    public long SizeOf(string path) => new FileInfo(Resolve(path)).Length;

    /// <summary>When a file or folder was last written and when it was made, in UTC.</summary>
    public (DateTime Written, DateTime Created) TimesOf(string path) =>
        (File.GetLastWriteTimeUtc(Resolve(path)), File.GetCreationTimeUtc(Resolve(path)));

    /// <summary>Whether the path names a link, which may lead anywhere.</summary>
    public bool LinkExists(string path) => IsLink(Resolve(path));

    /// <summary>
    /// Deletes all that a folder holds. Links go, what they lead to stays. A missing one is no error.
    /// </summary>
    public void ClearFolder(string folder = "")
    {
        KeepHeld();
        foreach (var entry in Entries(folder))
        {
            if (entry.FullName == Path.Join(Root, LockName))
                continue;
            if (IsRealFolder(entry))
                ClearFolder(entry.FullName);
            BeforeOperation?.Invoke(FileOperation.Delete, entry.FullName);
            entry.Delete();
            Forget(entry.FullName);
        }
    }

    /// <summary>
    /// Deletes a folder, which must be empty unless <paramref name="recursive"/>. A missing one is no error.
    /// </summary>
    public void DeleteFolder(string folder, bool recursive = true)
    {
        var full = Resolve(folder);
        KeepHeld();
        if (!Directory.Exists(full))
            return;
        if (recursive && !IsLink(full))
            ClearFolder(full);
        BeforeOperation?.Invoke(FileOperation.Delete, full);
        Directory.Delete(full);
        Forget(full);
    }

    /// <summary>
    /// Makes a missing folder, after each missing one above it in the same way, and then flushes the folder that holds
    /// it: its new name would otherwise not outlive a power cut, and all that is written in it would go with it. A flush
    /// that the disk refuses fails the making, as it fails a write, and the folder is removed again, so that the next
    /// try makes it and flushes its name anew.
    /// </summary>
    /// <param name="isTold">Whether <see cref="BeforeOperation"/> has been told of the making already.</param>
    private void MakeFolder(string full, bool isTold = false)
    {
        if (Directory.Exists(full))
            return;
        var parent = Path.GetDirectoryName(full);
        if (parent is not null)
            MakeFolder(parent);
        if (!isTold)
            BeforeOperation?.Invoke(FileOperation.CreateFolder, full);
        Directory.CreateDirectory(full);
        if (parent is null)
            return;
        try
        {
            FlushFolder(parent);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            RemoveEmptyFolder(full);
            throw;
        }
    }

    /// <summary>Removes a folder if it is empty; the caller hears of the failure that made it try.</summary>
    private static void RemoveEmptyFolder(string full)
    {
        try
        {
            BeforeOperation?.Invoke(FileOperation.Delete, full);
            Directory.Delete(full);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // Something was put in it meanwhile, or the disk refuses this too: the folder stays, with what it holds.
        }
    }

    private static bool IsRealFolder(FileSystemInfo entry) => entry is DirectoryInfo { LinkTarget: null };

    private static List<string> Names(IEnumerable<FileSystemInfo> entries) =>
        [.. entries.Select(entry => entry.Name).Order(StringComparer.Ordinal)];

    private FileSystemInfo[] Entries(string folder)
    {
        // Or a listing would lack this frame's new files, and a cleared folder would get them back.
        if (_hasGathered)
            Commit();
        var directory = new DirectoryInfo(ResolveFolder(folder));
        if (!directory.Exists)
            return [];
        BeforeOperation?.Invoke(FileOperation.Read, directory.FullName);
        return directory.GetFileSystemInfos();
    }

    private string ResolveFolder(string folder)
    {
        var full = Resolve(folder);
        if (this != Anywhere && full != Root && IsLink(full))
            throw new IOException($"The path \"{folder}\" leaves the folder \"{Root}\".");
        return full;
    }
}
