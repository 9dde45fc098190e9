using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The scrambled text form: a header, then each UTF-16 unit XOR-ed with one of 16 key units. It keeps a stored file
/// from being read at a glance and is no protection beyond that.
/// </summary>
public sealed class TextScrambler
{
    public const string Header = "ENCODE16";
    public const int KeyLength = 16;

    private readonly char[] key;

    /// <param name="keyText">
    /// A text that starts with 16 ASCII characters. Any other key could turn a unit into a lone surrogate, which would
    /// not survive being stored as UTF-8.
    /// </param>
    public TextScrambler(string? keyText)
    {
        if (!IsUsableKey(keyText))
            throw new ArgumentException($"The scramble key must start with {KeyLength} ASCII characters.");
        key = keyText.ToCharArray(0, KeyLength);
    }

    /// <summary>The 16 units in use.</summary>
    public ReadOnlySpan<char> Key => key;

    public static bool IsUsableKey([NotNullWhen(true)] string? keyText) =>
        keyText?.Length >= KeyLength && System.Text.Ascii.IsValid(keyText.AsSpan(0, KeyLength));

    public static bool IsScrambled([NotNullWhen(true)] string? text) =>
        text != null && text.StartsWith(Header, StringComparison.Ordinal);

    public string Scramble(string plain) => string.Create(Header.Length + plain.Length, plain, (result, text) =>
    {
        Header.CopyTo(result);
        Xor(text, result[Header.Length..]);
    });

    /// <summary>The plain text; null when <paramref name="stored"/> does not start with the header.</summary>
    public string? Unscramble(string? stored) => IsScrambled(stored)
        ? string.Create(stored.Length - Header.Length, stored, (result, text) => Xor(text.AsSpan(Header.Length), result))
        : null;

    private void Xor(ReadOnlySpan<char> source, Span<char> result)
    {
        for (var i = 0; i < source.Length; i++)
            result[i] = (char)(source[i] ^ key[i % KeyLength]);
    }
}
