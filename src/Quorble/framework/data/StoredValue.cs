using System.Globalization;

/// <summary>Numbers and flags as the texts that the data stores hold, the same in every culture.</summary>
public static class StoredValue
{
    public static string From(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string From(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string From(bool value) => value ? bool.TrueString : bool.FalseString;

    public static int ToInt(ReadOnlySpan<char> text, int defaultValue = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float ToFloat(ReadOnlySpan<char> text, float defaultValue = 0) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool ToBool(ReadOnlySpan<char> text, bool defaultValue = false) =>
        bool.TryParse(text, out var value) ? value : defaultValue;
}
