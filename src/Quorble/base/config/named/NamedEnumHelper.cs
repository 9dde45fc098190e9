namespace KaBase.Config;

/// <summary>Enumeration values to names and back.</summary>
public static class NamedEnumHelper
{
    /// <summary>The value's name; null when it has none.</summary>
    public static string? ToName<T>(T element) where T : struct, Enum => Enum.GetName(element);

    /// <summary>What <c>ToString</c> gives, without boxing a value that has a name.</summary>
    public static string NameOrNumber<T>(T element) where T : struct, Enum => ToName(element) ?? element.ToString();

    /// <summary>Parses a name or a number; on failure the value is 0.</summary>
    public static bool TryParse<T>(string? value, bool ignoreCase, out T ret) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase, out ret);
}
