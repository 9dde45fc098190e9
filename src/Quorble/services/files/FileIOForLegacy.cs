using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Tamberlo.Utils;

/// <summary>
/// Reads the save files of the app's earlier build, which are plain text or "zzz" and an additive cipher.
/// </summary>
public static class FileIOForLegacy
{
    private const string KeySetting = "legacy_cipher_key";
    private const int Addend = 7;

    private static ReadOnlySpan<byte> CipherMark => "zzz"u8;

    public static string GetLegacyStoragePath() => Host.Platform == Platform.Android
        ? Path.Join(FileIO.GetInternalStoragePath(), "../app_data/")
        : Storage.Data.Root;

    public static string GetLegacyCachePath() => Host.Platform == Platform.Android
        ? Path.Join(FileIO.GetInternalStoragePath(), "../cache/Caches/")
        : Storage.Data.Resolve("cache/Caches");

    /// <summary>The file's plain text; null when it is missing. The name may not leave the folder.</summary>
    public static string? DecodeStringFromFile(string dirName, string fileName)
    {
        // The legacy folders lie beside the private one, where FileIO does not reach.
        var fullPath = Path.GetFullPath(FileIO.CombinePath(dirName, fileName));
        if (new Storage(dirName).ReadBytes(fullPath) is { } bytes)
            return JSNzzzDecode(bytes);
        Log.Warning($"[fio]:ReadBytes: {fullPath} does not exist");
        return null;
    }

    public static string? DecodeStringFromFile(string fileName) =>
        DecodeStringFromFile(GetLegacyStoragePath(), fileName);

    public static string? DecodeStringFromCache(string fileName) =>
        DecodeStringFromFile(GetLegacyCachePath(), fileName);

    public static JsonNode? DecodeJsonFromFile(string fileName) => StringToJSON(DecodeStringFromFile(fileName));

    public static JsonNode? DecodeJsonFromCache(string fileName) => StringToJSON(DecodeStringFromCache(fileName));

    /// <summary>The parsed text; null, and a logged exception, when it is malformed.</summary>
    public static JsonNode? StringToJSON(string? fileData)
    {
        try
        {
            return fileData == null ? null : JsonNode.Parse(fileData);
        }
        catch (JsonException failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    public static string JSNzzzDecode(byte[] inputBytes) => Encoding.UTF8.GetString(
        inputBytes.AsSpan().StartsWith(CipherMark) ? Decrypt(inputBytes[CipherMark.Length..]) : inputBytes);

    /// <summary>Applies the cipher or, with <paramref name="bDecompress"/>, removes it.</summary>
    [return: NotNullIfNotNull(nameof(inputBytes))]
    public static byte[]? Encrypt(byte[]? inputBytes, bool bDecompress)
    {
        if (inputBytes is null or [])
            return inputBytes;

        var key = Encoding.UTF8.GetBytes(Settings.Get(KeySetting));
        if (key.Length == 0)
            throw new InvalidOperationException($"The setting \"{KeySetting}\" is empty.");

        var output = new byte[inputBytes.Length];
        for (var i = 0; i < output.Length; i++)
        {
            var shift = key[(i + (i + 1) / key.Length) % key.Length] + Addend;
            output[i] = (byte)(inputBytes[i] + (bDecompress ? -shift : shift));
        }

        return output;
    }

    [return: NotNullIfNotNull(nameof(inputBytes))]
    public static byte[]? Decrypt(byte[]? inputBytes) => Encrypt(inputBytes, bDecompress: true);
}
