using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

// The three forms in which a text may be stored: scrambled, plain JSON, and the Base64 form of older versions.
public static partial class QV_File
{
    private static string encryptKey => field ??= Plugins.Info.GetEncryptKey();

    private static TextScrambler Scrambler => field ??= new TextScrambler(encryptKey);

    public static string CharXorEncrypt(string input) => Scrambler.Scramble(input);

    /// <summary>The plain text; null when the input is not scrambled.</summary>
    public static string? CharXorDecrypt(string? input) => Scrambler.Unscramble(input);

    /// <summary>The older form: AES-128 in ECB mode, as Base64.</summary>
    public static string EncryptData(string toEncrypt)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    public static string DecryptData(string toDecrypt)
    {
        var cipherText = Convert.FromBase64String(toDecrypt);
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(cipherText, PaddingMode.PKCS7));
    }

    /// <summary>The plain text of any stored form. A text in none of them comes back as it is.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    public static string? DealData(string? data)
    {
        if (data is null or "" or ['{' or '[', ..])
            return data;

        try
        {
            return CharXorDecrypt(data) ?? DecryptData(data);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return data;
        }
    }

    /// <summary>The MD5 digest of the text's ASCII bytes, in upper-case hexadecimal.</summary>
    public static string MD5Encrypt(string toEncrypt) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(toEncrypt)));

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(encryptKey)[..TextScrambler.KeyLength];
        return aes;
    }
}
