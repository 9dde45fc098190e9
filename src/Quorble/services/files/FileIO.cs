using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tamberlo.Utils;

/// <summary>
/// The services package's files. They are written whole and atomically. A short path lies below the private folder;
/// any path that leaves the app's own folder is refused with an <see cref="IOException"/>.
/// </summary>
public static partial class FileIO
{
    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    private static string? internalStoragePath;
    private static string? externalStoragePath;

    public static string GetInternalStoragePath() =>
        internalStoragePath ??= Folder(AndroidUtils.GetInternalStoragePath);

    public static string GetExternalStoragePath() =>
        externalStoragePath ??= Folder(AndroidUtils.GetExternalStoragePath);

    /// <summary>Joins the two with exactly one separator, also when the name starts with one.</summary>
    public static string CombinePath(string dirName, string fileName) =>
        Path.Join(dirName.TrimEnd(Separators), fileName.TrimStart(Separators));

    /// <summary>The full path of a short path.</summary>
    public static string PrivatePath(string shortPath) =>
        Storage.Data.Resolve(CombinePath(GetInternalStoragePath(), shortPath));

    public static void WriteText(string fullPath, string contents, bool encrypt) =>
        WriteText(fullPath, contents, Encoding.UTF8, encrypt);

    /// <summary>Saves the text behind the encoding's byte-order mark. A full disk does not reach the caller.</summary>
    public static void WriteText(string fullPath, string contents, Encoding encoding, bool encrypt)
    {
        var text = encrypt ? CodingUtils.CharXorEncrypt(contents) : contents;
        Storage.Data.Save(fullPath, [.. encoding.Preamble, .. encoding.GetBytes(text)]);
    }

    public static void WriteTextShortPath(string shortPath, string contents, bool encrypt) =>
        WriteText(PrivatePath(shortPath), contents, encrypt);

    public static void WriteTextShortPath(string shortPath, string contents, Encoding encoding, bool encrypt) =>
        WriteText(PrivatePath(shortPath), contents, encoding, encrypt);

    /// <summary>The file's plain text; null when it is missing.</summary>
    public static string? ReadText(string fullPath) => ReadText(fullPath, Encoding.UTF8);

    /// <inheritdoc cref="ReadText(string)"/>
    public static string? ReadText(string fullPath, Encoding encoding)
    {
        if (ReadOrWarn(fullPath, nameof(ReadText)) is not { } bytes)
            return null;
        var markLength = bytes.AsSpan().StartsWith(encoding.Preamble) ? encoding.Preamble.Length : 0;
        return DealData(encoding.GetString(bytes.AsSpan(markLength)));
    }

    public static string? ReadTextShortPath(string shortPath) => ReadText(PrivatePath(shortPath));

    /// <summary>A packaged text's plain form; "" when it is missing or cannot be decoded.</summary>
    public static string ReadTextFromResources(string fullPath) => ReadTextFromResources(fullPath, Encoding.UTF8);

    /// <inheritdoc cref="ReadTextFromResources(string)"/>
    public static string ReadTextFromResources(string fullPath, Encoding encoding)
    {
        try
        {
            if (Resources.LoadBytes(fullPath) is { } bytes)
                return DealData(encoding.GetString(bytes));
            Log.Warning($"[fio]:ReadTextFromResources: {fullPath} not exist.");
        }
        catch (DecoderFallbackException)
        {
            Log.Warning($"[fio]:ReadTextFromResources: {fullPath} encoding error.");
        }

        return "";
    }

    public static void WriteBytes(string fullPath, byte[] bytes) => Storage.Data.WriteBytes(fullPath, bytes);

    public static byte[]? ReadBytes(string fullPath) => ReadOrWarn(fullPath, nameof(ReadBytes));

    public static byte[]? ReadBytes(string dirName, string fileName) => ReadBytes(CombinePath(dirName, fileName));

    public static byte[]? ReadBytesFromResources(string fullPath)
    {
        var bytes = Resources.LoadBytes(fullPath);
        if (bytes == null)
            Log.Warning($"[fio]:ReadBytesFromResources: {fullPath} not exist");
        return bytes;
    }

    public static void TryCreateDirectory(string dirPath) => Storage.Data.CreateFolder(dirPath);

    /// <inheritdoc cref="Folders.Copy"/>
    public static void DirectoryCopy(string sourceDirName, string destDirName, bool copySubDirs) =>
        Folders.Copy(sourceDirName, destDirName, copySubDirs);

    /// <summary>Deletes all that a folder holds and keeps the folder.</summary>
    public static void DirectoryClear(string directoryPath) => Storage.Data.ClearFolder(directoryPath);

    /// <inheritdoc cref="Folders.Describe"/>
    public static JsonNode ListDirectoryInfo(string directoryPath) => Folders.Describe(directoryPath);

    /// <inheritdoc cref="Folders.Describe"/>
    public static JsonNode ListDirectoryInfo(Storage directory) => Folders.Describe(directory.Root);

    /// <summary>The plain form of a scrambled text; any other text as it is.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    internal static string? DealData(string? data) => CodingUtils.CharXorDecrypt(data) ?? data;

    private static byte[]? ReadOrWarn(string fullPath, string operation)
    {
        var bytes = Storage.Data.ReadBytes(fullPath);
        if (bytes == null)
            Log.Warning($"[fio]:{operation}: {fullPath} does not exist");
        return bytes;
    }

    private static string Folder(Func<string> askAndroid) =>
        VantorPlatform.CurrentPlatform == VantorPlatform.KaVantorPlatform.Android
        && askAndroid() is { Length: > 0 } path
            ? path
            : Storage.Data.Root;
}
