using System.Security.Cryptography;
using System.Text;

namespace KaBase.Utils;

/// <summary>Text digests.</summary>
public static class KaMd5Utils
{
    /// <summary>The MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
