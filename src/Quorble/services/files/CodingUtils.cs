using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tamberlo.Utils;

/// <summary>The services package's scramble keys, digests and ids.</summary>
public static class CodingUtils
{
    private static string? encryptKey;
    private static string? encryptKeyA;
    private static string? encryptKeyB;

    /// <inheritdoc cref="TextScrambler.Key"/>
    public static ReadOnlySpan<char> charKeyArray => Scrambler.Key;

    private static TextScrambler Scrambler => field ??= new TextScrambler(GetEncryptKey());

    /// <summary>
    /// The plug-in's key. Off Android it is the same setting, so both stores can read their shared file.
    /// </summary>
    public static string GetEncryptKey() => encryptKey ??=
        Host.Platform == Platform.Android ? Plugins.Info.GetEncryptKey() : Settings.Get("text_scramble_key");

    /// <summary>A spare key; null on iPhone.</summary>
    public static string? GetEncryptKeyA() => encryptKeyA ??= Host.Platform switch
    {
        Platform.Android => Plugins.Info.GetEncryptKeyA(),
        Platform.IPhone => null,
        _ => Settings.Get("spare_key_a"),
    };

    /// <summary>A second spare key; null on iPhone.</summary>
    public static string? GetEncryptKeyB() => encryptKeyB ??= Host.Platform switch
    {
        Platform.Android => Settings.Get("spare_key_b_android"),
        Platform.IPhone => null,
        _ => Settings.Get("spare_key_b"),
    };

    public static string CharXorEncrypt(string input) => Scrambler.Scramble(input);

    /// <summary>The plain text; null when the input is not scrambled.</summary>
    public static string? CharXorDecrypt(string? input) => Scrambler.Unscramble(input);

    /// <inheritdoc cref="QV_Utils.Md5Sum"/>
    public static string Md5Sum(string strToEncrypt) => QV_Utils.Md5Sum(strToEncrypt);

    /// <inheritdoc cref="QV_File.MD5Encrypt"/>
    public static string MD5Encrypt(string toEncrypt) => QV_File.MD5Encrypt(toEncrypt);

    public static string ConvertToBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    /// <summary>The text's hexadecimal digits alone.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? ReplaceNoneHex(string? str) => QV_Utils.ReplaceNoneHex(str);

    /// <summary>"X" and 32 random lower-case hexadecimal digits.</summary>
    public static string GenerateRandomId() => $"X{Chance.NewGuid():N}";

    public static bool IsStringNullEmptyOrAllZero([NotNullWhen(false)] string? str) =>
        QV_Utils.IsStringNullEmptyOrAllZero(str);
}
