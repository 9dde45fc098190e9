using System.Security.Cryptography;
using System.Text;

// JSON, filter lists and digests.
public static partial class QV_Utils
{
    /// <summary>The parsed text. One that does not parse gives the absent node or, safely, an empty object.</summary>
    public static JsonNode GetJsonMap(string? jsonData, bool safely = false) =>
        Parse(jsonData) ?? (safely ? JsonNode.NewObject() : JsonNode.Absent);

    /// <summary>The parsed text. One that does not parse gives the absent node or, safely, an empty array.</summary>
    public static JsonNode GetJsonArray(string? jsonData, bool safely = false) =>
        Parse(jsonData) ?? (safely ? JsonNode.NewArray() : JsonNode.Absent);

    /// <summary>
    /// Whether a value meets any condition of a list such as "&gt;=10,5". An empty list matches nothing.
    /// </summary>
    public static bool MatchOrFilter(string? compare, string? filterContainer) =>
        !string.IsNullOrEmpty(filterContainer) && filterContainer.Split(',').Any(part => Matches(compare, part));

    /// <summary>
    /// Whether a value meets all conditions of a list such as "&gt;=10,&lt;20". An empty list matches nothing.
    /// </summary>
    public static bool MatchAndFilter(string? compare, string? filterContainer) =>
        !string.IsNullOrEmpty(filterContainer) && filterContainer.Split(',').All(part => Matches(compare, part));

    /// <summary>The text cut to 100 bytes of UTF-8. A character that is cut in two becomes U+FFFD.</summary>
    public static string GetStringWithIn100Byte(string str)
    {
        const int limit = 100;
        var bytes = Encoding.UTF8.GetBytes(str);
        return bytes.Length < limit ? str : Encoding.UTF8.GetString(bytes, 0, limit);
    }

    /// <summary>The MD5 digest of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    private static JsonNode? Parse(string? json) => JsonNode.TryParse(json) is { Exists: true } node ? node : null;

    private static bool Matches(string? value, string condition) => condition switch
    {
        ['>', '=', .. var bound] => StoredValue.ToInt(value) >= StoredValue.ToInt(bound),
        ['<', '=', .. var bound] => StoredValue.ToInt(value) <= StoredValue.ToInt(bound),
        ['>', .. var bound] => StoredValue.ToInt(value) > StoredValue.ToInt(bound),
        ['<', .. var bound] => StoredValue.ToInt(value) < StoredValue.ToInt(bound),
        _ => condition == value,
    };
}
