using System.Text.RegularExpressions;

/// <summary>Keeps unlock codes and keys out of the logs.</summary>
public static partial class Secrets
{
    /// <summary>
    /// A JSON text with the value of every secret-bearing key hidden. It works on the text, so that a reply which is
    /// cut short or malformed can still be logged.
    /// </summary>
    public static string Mask(string? json) => SecretEntry().Replace(json ?? "", "$1\"***\"");

    [GeneratedRegex(
        """("[\w.-]*(?:bdcode|redeem_id|key|secret|signature|token|password)[\w.-]*"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|[\w.+-]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SecretEntry();
}
