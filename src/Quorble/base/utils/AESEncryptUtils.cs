using System.Security.Cryptography;
using System.Text;

namespace KaBase.Utils;

/// <summary>
/// AES in CBC mode with PKCS#7 padding. The password, of 16, 24 or 32 UTF-8 bytes, is the key and its first 16 bytes
/// are the IV, so equal texts give equal cipher texts.
/// </summary>
public static class AESEncryptUtils
{
    public const string LOG_TAG = "AESEncryptUtils";

    /// <summary>The length of a block and of the IV, in bits.</summary>
    private const int size = 128;

    public static string AESEncrypt(string text, string password) => AESEncrypt(Encoding.UTF8.GetBytes(text), password);

    public static string AESEncrypt(byte[] textBytes, string password)
    {
        using var aes = Cipher(password);
        return Convert.ToBase64String(aes.EncryptCbc(textBytes, aes.IV));
    }

    public static string AESDecrypt(string text, string password) =>
        AESDecrypt(Convert.FromBase64String(text), password);

    public static string AESDecrypt(byte[] encryptedData, string password)
    {
        using var aes = Cipher(password);
        return Encoding.UTF8.GetString(aes.DecryptCbc(encryptedData, aes.IV));
    }

    private static Aes Cipher(string password)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(password);
        aes.IV = aes.Key[..(size / 8)];
        return aes;
    }
}
