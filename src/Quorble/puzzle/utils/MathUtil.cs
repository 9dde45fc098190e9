using System.Globalization;

/// <summary>Whole numbers to and from text.</summary>
public static class MathUtil
{
    /// <summary>The number with zeros in front of it, and of any minus sign, up to a length.</summary>
    public static string IntToString(int value, int len) =>
        value.ToString(CultureInfo.InvariantCulture).PadLeft(len, '0');

    /// <summary>The whole number that a text spells, or 0.</summary>
    public static int IntOrZero(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
