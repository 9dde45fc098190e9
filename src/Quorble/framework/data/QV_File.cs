/// <summary>
/// The framework's files. Texts go through <see cref="Storage.Save"/>, as UTF-8 with a byte-order mark, and are read
/// back from any of their stored forms. A name that leaves its folder, or a path outside the app's own, is refused
/// with an <see cref="IOException"/>.
/// </summary>
public static partial class QV_File
{
    private static string? internalStoragePath;
    private static string? externalStoragePath;

    public static string GetInternalStoragePath() =>
        internalStoragePath ??= OrDataFolder(QV_Android.GetInternalStoragePath());

    public static string GetExternalStoragePath() =>
        externalStoragePath ??= OrDataFolder(QV_Android.GetExternalStoragePath());

    public static void WriteToFile(string filePath, string? data, bool encrypt = true) =>
        WriteToFile(filePath, GetInternalStoragePath(), data, encrypt);

    public static void WriteToFile(string fileName, string dirName, string? data, bool encrypt) =>
        WriteToFullPathFile(Join(dirName, fileName), data, encrypt);

    public static void WriteToFullPathFile(string filePath, string? data, bool encrypt) =>
        Storage.Data.SaveText(filePath, encrypt ? CharXorEncrypt(data ?? "") : data ?? "", byteOrderMark: true);

    /// <summary>The same file as writing the tree's text scrambled, at less cost.</summary>
    public static void WriteScrambledJson(string filePath, JsonNode tree) =>
        Scrambler.WriteFile(Join(GetInternalStoragePath(), filePath), tree);

    public static void WriteToFileByFullPath(string filePath, byte[] bytes) => Storage.Data.WriteBytes(filePath, bytes);

    public static string? ReadFromFile(string filePath) => ReadFromFile(filePath, GetInternalStoragePath());

    /// <summary>Whether a file of the internal folder is there, or about to be written.</summary>
    public static bool FileExists(string filePath) => Storage.Data.FileExists(Join(GetInternalStoragePath(), filePath));

    public static string? ReadFromFile(string fileName, string dirName) =>
        ReadFromFullPathFile(Join(dirName, fileName));

    /// <summary>The file's plain text; null when it is missing.</summary>
    public static string? ReadFromFullPathFile(string filePath)
    {
        var text = Storage.Data.ReadText(filePath);
        if (text == null)
            Log.Warning($"ReadFromFile: {filePath} does not exist");
        return DealData(text);
    }

    /// <summary>
    /// A file of the internal folder as <paramref name="parse"/> reads it; null when it is missing. One that cannot be
    /// read, or for which the parser answers null, counts as missing and is kept aside, so no save can destroy it.
    /// </summary>
    public static T? ReadParsed<T>(string filePath, Func<string, T?> parse) where T : class
    {
        var fullPath = Join(GetInternalStoragePath(), filePath);
        try
        {
            if (ReadFromFullPathFile(fullPath) is not { } text)
                return null;
            if (parse(text) is { } parsed)
                return parsed;
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"ReadFromFile: {failure.Message}");
        }

        Storage.Data.KeepDamaged(fullPath);
        return null;
    }

    /// <summary>A packaged text's plain form; "" when it is missing.</summary>
    public static string ReadFromResources(string filePath)
    {
        var text = Resources.LoadText(filePath);
        if (text == null)
            Log.Warning($"ReadFromResources: {filePath} not exist");
        return DealData(text) ?? "";
    }

    public static byte[]? ReadBytesFromFile(string filePath) => ReadBytesFromFile(filePath, GetInternalStoragePath());

    public static byte[]? ReadBytesFromFile(string fileName, string dirName)
    {
        var fullPath = Storage.Data.Folder(dirName).Resolve(fileName);
        var bytes = Storage.Data.ReadBytes(fullPath);
        if (bytes == null)
            Log.Warning($"QV_File ReadBytesFromFile: {fullPath} does not exist");
        return bytes;
    }

    /// <inheritdoc cref="Folders.Copy"/>
    public static void DirectoryCopy(string sourceDirName, string destDirName, bool copySubDirs) =>
        Folders.Copy(sourceDirName, destDirName, copySubDirs);

    /// <summary>Deletes all that a folder holds and keeps the folder.</summary>
    public static void DirectoryClear(string directoryPath) => Storage.Data.ClearFolder(directoryPath);

    /// <inheritdoc cref="Folders.Describe"/>
    public static JsonNode ListDirectoryInfo(string directoryPath) => Folders.Describe(directoryPath);

    private static string OrDataFolder(string? folder) => string.IsNullOrEmpty(folder) ? Storage.Data.Root : folder;

    private static string Join(string dirName, string fileName) =>
        Storage.Data.Folder(dirName).Resolve(fileName.TrimStart('/'));
}
