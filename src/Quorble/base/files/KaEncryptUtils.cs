using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace KaBase.Utils;

/// <summary>The scrambled byte form, which keeps small files from being read or edited as plain text.</summary>
public static class KaEncryptUtils
{
    public const string KeySetting = "byte_scramble_key";
    public const int KeyLength = 45;

    private static ReadOnlySpan<byte> encryptHeader => "!!Virelan!!"u8;

    private static byte[] encryptKey => field ??= ReadKey();

    /// <summary>Whether the text, as UTF-8, is a key of the right length.</summary>
    public static bool IsUsableKey(string key) => Encoding.UTF8.GetByteCount(key) == KeyLength;

    public static bool IsEncrypt([NotNullWhen(true)] byte[]? data) => data.AsSpan().StartsWith(encryptHeader);

    public static byte[] EncryptBytes(byte[] data) => [.. encryptHeader, .. Scramble(data)];

    /// <summary>The content of data that has passed <see cref="IsEncrypt"/>.</summary>
    public static byte[] DecryptBytes(byte[] data) => Scramble(data.AsSpan(encryptHeader.Length));

    private static byte[] Scramble(ReadOnlySpan<byte> content)
    {
        var key = encryptKey;
        var result = content.ToArray();
        for (var i = 0; i < result.Length; i++)
            result[i] ^= key[i % KeyLength];
        return result;
    }

    private static byte[] ReadKey() => Settings.Get(KeySetting) is var key && IsUsableKey(key)
        ? Encoding.UTF8.GetBytes(key)
        : throw new InvalidOperationException($"The setting \"{KeySetting}\" must be {KeyLength} bytes long.");
}
