namespace Fernhollow;

/// <summary>Deletes and copies files and folders inside the app's own folder.</summary>
public static class FileTool
{
    private const string SkippedName = ".svn";

    public static void DeleteLocalFile(string path) => Storage.Data.Delete(path);

    public static void DeleteLocalDirectory(string path) => Storage.Data.DeleteFolder(path);

    /// <summary>
    /// Copies a folder into <paramref name="destPath"/>, over any files in the way. With <paramref name="isNotFirst"/>
    /// only what the folder holds is copied there.
    /// </summary>
    public static void CopyDirectory(string srcPath, string destPath, bool isNotFirst = false)
    {
        var source = Storage.Data.Resolve(srcPath);
        if (!Storage.Data.FolderExists(source))
            throw new DirectoryNotFoundException($"There is no folder \"{srcPath}\".");
        var target = Storage.Data.Resolve(isNotFirst ? destPath : Path.Join(destPath, Path.GetFileName(source)));
        if (target.StartsWith(source + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"The folder \"{srcPath}\" cannot be copied into itself.");

        Storage.Data.CreateFolder(target);
        foreach (var name in Storage.Data.ListFiles(source).Where(name => name != SkippedName))
            Storage.Data.Copy(Path.Join(source, name), Path.Join(target, name), overwrite: true);
        foreach (var name in Storage.Data.ListFolders(source).Where(name => name != SkippedName))
            CopyDirectory(Path.Join(source, name), Path.Join(target, name), isNotFirst: true);
    }
}
