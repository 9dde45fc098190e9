using System.Security.Cryptography;

namespace KaBase.Utils;

// These take file-system paths, such as RealPath answers, and pass their failures on.
public static partial class KaFileUtils
{
    private static Storage Disk => Storage.Anywhere;

    public static void FileCopy(
        string realPath1, string realPath2, bool ensureDestParent = true, bool overwrite = true) =>
        StorageForWriting(KaLocation.Real, realPath2, ensureDestParent).Copy(realPath1, realPath2, overwrite);

    /// <summary>Copies every file below one folder to the same place below another, overwriting.</summary>
    public static void DirectoryCopy(
        string realPath1, string realPath2, bool clearDest = false, bool ensureDestParent = true)
    {
        var files = GetAllFilesInDirectory(realPath1, recursion: true);
        if (clearDest)
            Disk.DeleteFolder(realPath2);
        foreach (var file in files)
            FileCopy(Path.Join(realPath1, file), Path.Join(realPath2, file), ensureDestParent);
    }

    public static void EnsureDirectory(string realPath) => Disk.CreateFolder(realPath);

    public static void EnsureFileParentDirectory(string realPath)
    {
        if (Path.GetDirectoryName(realPath) is { Length: > 0 } parent)
            EnsureDirectory(parent);
    }

    /// <summary>The files whose names end in <paramref name="ext"/>, relative to the folder.</summary>
    public static List<string> GetAllFilesInDirectory(string realpath, string? ext = null, bool recursion = false) =>
        Disk.ListFiles(TrimSeparators(realpath), recursion)
            .FindAll(file => file.EndsWith(ext ?? "", StringComparison.Ordinal));

    public static List<string> GetAllDirectorysInDirectory(string realfilePath) =>
        Disk.ListFolders(TrimSeparators(realfilePath));

    /// <summary>Empties a folder, and removes it too when asked. A missing one is no error.</summary>
    public static void DeleteAllFile(string realPath, bool deleteDirectory = false)
    {
        if (deleteDirectory)
            Disk.DeleteFolder(realPath);
        else
            Disk.ClearFolder(realPath);
    }

    public static void DirectoryDelete(string realPath, bool recursive = true, bool ignoreNoExists = true)
    {
        if (!ignoreNoExists && !Disk.FolderExists(realPath))
            throw new DirectoryNotFoundException($"There is no folder \"{realPath}\".");
        Disk.DeleteFolder(realPath, recursive);
    }

    public static void FileDelete(string realPath, bool IgnoreNoExists = true)
    {
        if (!IgnoreNoExists && !Disk.FileExists(realPath))
            throw NotFound(KaLocation.Real, realPath);
        Disk.Delete(realPath);
    }

    public static string GetFileMd5(string realPath) =>
        Convert.ToHexStringLower(MD5.HashData(Disk.ReadBytes(realPath) ?? throw NotFound(KaLocation.Real, realPath)));

    private static string TrimSeparators(string folder) =>
        folder.TrimEnd('\\', '/') is { Length: > 0 } trimmed ? trimmed : folder;
}
