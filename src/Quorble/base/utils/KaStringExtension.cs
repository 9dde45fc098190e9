namespace KaBase.KaExtensions;

/// <summary>Text operations of the base library.</summary>
public static class KaStringExtension
{
    /// <summary>The substring, cut at the end of the text; "" when it starts beyond it.</summary>
    public static string KaSubstringSafe(this string value, int startIndex, int length) =>
        startIndex >= value.Length ? "" : value.Substring(startIndex, Math.Clamp(length, 0, value.Length - startIndex));
}
