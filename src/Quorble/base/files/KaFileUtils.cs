using System.Text;
using System.Text.Json;

namespace KaBase.Utils;

/// <summary>
/// The base library's file layer. Loads unscramble what is scrambled and follow a <see cref="NoExistsOption"/>; saves
/// log their failures instead of raising them.
/// </summary>
public static partial class KaFileUtils
{
    private const string LOG_TAG = "KaFileUtils";

    /// <summary>The file-system path.</summary>
    /// <exception cref="IOException">The path leaves the location's folder.</exception>
    public static string RealPath(KaLocation location, string filepath) =>
        location == KaLocation.Real ? filepath : StorageAt(location).Resolve(filepath);

    public static byte[]? LoadBytesFile(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException)
    {
        try
        {
            var bytes = location == KaLocation.Resource
                ? Resources.LoadBytes(filepath)
                : StorageAt(location).ReadBytes(filepath);
            if (bytes is not null)
                return KaEncryptUtils.IsEncrypt(bytes) ? KaEncryptUtils.DecryptBytes(bytes) : bytes;
            if (noExistsOption == NoExistsOption.ThrowException)
                throw NotFound(location, filepath);
        }
        catch (Exception failure) when (Storage.IsFailure(failure)
            && location is KaLocation.PersistentDataPath or KaLocation.Editor && StaysInside(location, filepath))
        {
            // No program fault. What is no file would stop every later save of it if it stayed, and a file that the
            // disk refused to read twice would be overwritten by the next save.
            Log.Warning($"{LOG_TAG}: {filepath}: {failure.Message}");
            Storage.Data.KeepDamaged(filepath);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return Missing<byte[]>(location, filepath, noExistsOption, []);
    }

    /// <summary>Whether the path stays in the location's folder: one that leaves it is the caller's mistake.</summary>
    private static bool StaysInside(KaLocation location, string filepath)
    {
        try
        {
            StorageAt(location).Resolve(filepath);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The file as UTF-8 text. A byte-order mark stays in it.</summary>
    public static string? LoadTextFile(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException) =>
        LoadBytesFile(location, filepath, NoExistsOption.ReturnNull) is { } bytes
            ? Encoding.UTF8.GetString(bytes)
            : Missing(location, filepath, noExistsOption, "");

    /// <summary>The file's record. An empty text and the literal <c>null</c> count as a missing file.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static T? LoadJsonFile<T>(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException)
        where T : class, new() =>
        LoadParsed(location, filepath, noExistsOption, Records.FromJson<T>);

    /// <summary>
    /// A record that the app keeps in its data folder; a new one when the file is missing or malformed. A malformed
    /// file is kept aside, so that it neither stops every start nor is overwritten.
    /// </summary>
    public static T LoadOrStartAfresh<T>(string filepath) where T : class, new()
    {
        try
        {
            return LoadJsonFile<T>(KaLocation.PersistentDataPath, filepath, NoExistsOption.ReturnEmptyObject)!;
        }
        catch (JsonException)
        {
            Storage.Data.KeepDamaged(filepath);
            return new T();
        }
    }

    /// <summary>The file's lines, without the empty ones.</summary>
    public static List<string>? LoadStringListFile(
        KaLocation location, string filepath, NoExistsOption noExistsOption = NoExistsOption.ThrowException) =>
        LoadParsed(location, filepath, noExistsOption,
            text => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).ToList());

    /// <summary>Writes the bytes. <paramref name="isSafe"/> also keeps the previous content as NAME_last.</summary>
    public static void SaveBytesFile(KaLocation location, string filepath, byte[] bytes,
        bool isEncrypt = false, bool isSafe = false, bool ensureParent = false, bool utf8bom = false) =>
        Save(location, filepath, () => bytes, isEncrypt, isSafe, ensureParent, utf8bom);

    public static void SaveTextFile(KaLocation location, string filepath, string text,
        bool isEncrypt = false, bool isSafe = false, bool ensureParent = false, bool utf8bom = false) =>
        Save(location, filepath, Utf8(() => text), isEncrypt, isSafe, ensureParent, utf8bom);

    public static void SaveJsonFile(KaLocation location, string filepath, object? obj, bool isEncrypt = false,
        bool formatJson = false, bool isSafe = false, bool ensureParent = false, bool utf8bom = false)
    {
        var style = RecordStyle.OmitNulls | RecordStyle.EnumNames | (formatJson ? RecordStyle.Indented : default);
        Save(location, filepath, Utf8(() => Records.ToJson(obj, style)), isEncrypt, isSafe, ensureParent, utf8bom);
    }

    public static void SaveStringListFile(KaLocation location, string filepath, IEnumerable<string> stringList,
        bool isEncrypt = false, bool isSafe = false, bool ensureParent = false, bool utf8bom = false) =>
        Save(location, filepath, Utf8(() => string.Join('\n', stringList)), isEncrypt, isSafe, ensureParent, utf8bom);

    /// <summary>Unlike the saves, this passes a failure on.</summary>
    public static void AppendFileText(KaLocation location, string filepath, string text, bool ensureParent = false) =>
        StorageForWriting(location, filepath, ensureParent).AppendText(filepath, text);

    /// <summary>Copies the file to NAME.bak, or to NAME.bak.SUFFIX.</summary>
    public static void BackupFile(KaLocation location, string filepath, string? customSuffix = null)
    {
        try
        {
            var storage = StorageAt(location);
            var suffix = string.IsNullOrEmpty(customSuffix) ? ".bak" : $".bak.{customSuffix}";
            if (storage.FileExists(filepath))
                storage.Copy(filepath, filepath + suffix, overwrite: true);
            else
                KaLog.Warning(LOG_TAG, $"file not found on {RealPath(location, filepath)}");
        }
        catch (Exception exception)
        {
            KaLog.Error(LOG_TAG, exception.Message);
        }
    }

    private static Storage StorageAt(KaLocation location) => location switch
    {
        KaLocation.Resource => throw new ArgumentException("Try to Save File to Resource"),
        KaLocation.PersistentDataPath or KaLocation.Editor => Storage.Data,
        KaLocation.StreamingAssets => Storage.Packaged,
        KaLocation.Real => Storage.Anywhere,
        _ => throw new ArgumentException($"Unknow KaLocation {location}"),
    };

    /// <summary>The storage makes missing folders by itself, so a caller who wants none made is stopped here.</summary>
    private static Storage StorageForWriting(KaLocation location, string filepath, bool ensureParent)
    {
        var storage = StorageAt(location);
        var parent = Path.GetDirectoryName(storage.Resolve(filepath));
        if (!ensureParent && parent is not null && !storage.FolderExists(parent))
            throw new DirectoryNotFoundException($"There is no folder \"{parent}\".");
        return storage;
    }

    private static T? LoadParsed<T>(
        KaLocation location, string filepath, NoExistsOption noExistsOption, Func<string, T?> parse)
        where T : class, new() =>
        LoadTextFile(location, filepath, NoExistsOption.ReturnNull) is { } text && parse(text) is { } parsed
            ? parsed
            : Missing(location, filepath, noExistsOption, new T());

    private static T? Missing<T>(
        KaLocation location, string filepath, NoExistsOption option, T empty) where T : class =>
        option switch
        {
            NoExistsOption.ThrowException => throw NotFound(location, filepath),
            NoExistsOption.ReturnEmptyObject => empty,
            _ => null,
        };

    private static FileNotFoundException NotFound(KaLocation location, string filepath) =>
        new($"file {location} : {filepath}");

    private static Func<byte[]> Utf8(Func<string> text) => () => Encoding.UTF8.GetBytes(text());

    /// <summary>
    /// The content is made in here, so that a failure to make it is logged like a failure to write it.
    /// </summary>
    private static void Save(KaLocation location, string filepath, Func<byte[]> content,
        bool isEncrypt, bool isSafe, bool ensureParent, bool utf8bom)
    {
        try
        {
            var bytes = utf8bom ? [.. Encoding.UTF8.Preamble, .. content()] : content();
            if (isEncrypt)
                bytes = KaEncryptUtils.EncryptBytes(bytes);

            var storage = StorageForWriting(location, filepath, ensureParent);
            if (isSafe)
                WriteKeepingLast(storage, filepath, bytes);
            else
                storage.WriteBytes(filepath, bytes);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void WriteKeepingLast(Storage storage, string filepath, byte[] bytes)
    {
        var temp = filepath + "_temp";
        storage.WriteBytes(temp, bytes);

        // A copy rather than a move: at no moment may the file itself be missing.
        if (storage.FileExists(filepath))
            storage.Copy(filepath, filepath + "_last", overwrite: true);
        storage.Move(temp, filepath, overwrite: true);
    }
}
