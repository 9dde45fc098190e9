using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Text;

/// <summary>
/// The scrambled text form: a header, then each UTF-16 unit XOR-ed with one of 16 key units. It keeps a stored file
/// from being read at a glance and is no protection beyond that.
/// </summary>
public sealed class TextScrambler
{
    public const string Header = "ENCODE16";
    public const int KeyLength = 16;

    private readonly char[] _key;
    private readonly StringBuilder _json = new();

    /// <param name="keyText">
    /// A text that starts with 16 ASCII characters. Any other key could turn a unit into a lone surrogate, which would
    /// not survive being stored as UTF-8.
    /// </param>
    public TextScrambler(string? keyText)
    {
        if (!IsUsableKey(keyText))
            throw new ArgumentException($"The scramble key must start with {KeyLength} ASCII characters.");
        _key = keyText.ToCharArray(0, KeyLength);
    }

    /// <summary>The 16 units in use.</summary>
    public ReadOnlySpan<char> Key => _key;

    public static bool IsUsableKey([NotNullWhen(true)] string? keyText) =>
        keyText?.Length >= KeyLength && Ascii.IsValid(keyText.AsSpan(0, KeyLength));

    public static bool IsScrambled([NotNullWhen(true)] string? text) =>
        text != null && text.StartsWith(Header, StringComparison.Ordinal);

    public string Scramble(string plain) => string.Create(Header.Length + plain.Length, plain, (result, text) =>
    {
        Header.CopyTo(result);
        Xor(text, result[Header.Length..]);
    });

    /// <summary>The plain text; null when <paramref name="stored"/> does not start with the header.</summary>
    public string? Unscramble(string? stored) => IsScrambled(stored)
        ? string.Create(
            stored.Length - Header.Length, stored, (result, text) => Xor(text.AsSpan(Header.Length), result))
        : null;

    /// <summary>
    /// Replaces a file of the data folder by a tree's scrambled text. Its buffers are reused: a level record is saved
    /// with every word found, and copies of a large category would force a full collection in the middle of play.
    /// </summary>
    public void WriteFile(string path, JsonNode tree)
    {
        tree.AppendTo(_json.Clear().Append(Header));
        using var buffer = MemoryPool<char>.Shared.Rent(_json.Length);
        var text = buffer.Memory.Span[.._json.Length];
        _json.CopyTo(0, text, text.Length);
        Xor(text[Header.Length..], text[Header.Length..]);
        Storage.Data.SaveText(path, text, byteOrderMark: true);
    }

    private void Xor(ReadOnlySpan<char> source, Span<char> result)
    {
        // The key is exactly one vector long.
        var keyBlock = Vector256.Create(MemoryMarshal.Cast<char, ushort>(Key));
        var i = 0;
        for (; i + KeyLength <= source.Length; i += KeyLength)
        {
            var block = Vector256.Create(MemoryMarshal.Cast<char, ushort>(source[i..])) ^ keyBlock;
            block.CopyTo(MemoryMarshal.Cast<char, ushort>(result[i..]));
        }

        for (; i < source.Length; i++)
            result[i] = (char)(source[i] ^ _key[i % KeyLength]);
    }
}
