namespace Quorble.Engine;

public sealed partial class Storage
{
    public bool FolderExists(string path) => Directory.Exists(Resolve(path));

    /// <summary>Makes a folder and its missing ancestors.</summary>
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

    private static void MakeFolder(string full)
    {
        if (Directory.Exists(full))
            return;
        BeforeOperation?.Invoke(FileOperation.CreateFolder, full);
        Directory.CreateDirectory(full);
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
