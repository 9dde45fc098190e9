using System.Globalization;
using System.Text.RegularExpressions;

namespace KaBase.Utils;

/// <summary>
/// Turns configuration text into values and back. Numbers always have the en-US form, also before
/// <see cref="SetDefaultCultureToENUS"/> has run.
/// </summary>
public static partial class KaTypeUtils
{
    private const string LOG_TAG = "KaTypeUtils";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    [GeneratedRegex(@"\u00a9|\u00ae|[\u2000-\u3300]|[\ud83c-\ud83e][\ud000-\udfff]")]
    private static partial Regex Emoji { get; }

    public static int SafeIntParse(string? s, int defaultValue = 0) =>
        int.TryParse(s, Invariant, out var value) ? value : defaultValue;

    public static long SafeLongParse(string? s, long defaultValue = 0) =>
        long.TryParse(s, Invariant, out var value) ? value : defaultValue;

    public static float SafeFloatParse(string? s, float defaultValue = 0) =>
        float.TryParse(s, Invariant, out var value) ? value : defaultValue;

    /// <summary>"true" or "false" in any case, or an integer, of which all but 0 are true.</summary>
    public static bool SafeBoolParse(string? s, bool defaultValue = false) =>
        bool.TryParse(s, out var flag) ? flag : SafeIntParse(s, defaultValue ? 1 : 0) != 0;

    /// <summary>"#" with 3, 4, 6 or 8 hexadecimal digits, or an HTML colour name; black for anything else.</summary>
    public static Color SafeColorParse(string? s)
    {
        if (Color.TryParse(s, out var color))
            return color;
        return System.Drawing.Color.FromName(s ?? "") is { IsKnownColor: true, IsSystemColor: false } named
            ? Color.FromBytes(named.R, named.G, named.B, named.A)
            : Color.Black;
    }

    /// <summary>Reads "x,y,z". A part that does not parse takes the default's component; a missing part is 0.</summary>
    public static Vector3 SafeVectorParse(string s, Vector3 defaultValue = default)
    {
        var parts = s.Split(',');
        float Component(int i) => i < parts.Length ? SafeFloatParse(parts[i], defaultValue[i]) : 0;
        return new Vector3(Component(0), Component(1), Component(2));
    }

    /// <summary>Like <see cref="SafeVectorParse"/>, but an empty text is all zeros.</summary>
    public static Vector3Int SafeVectorIntParse(string? s, Vector3Int defaultValue = default)
    {
        var parts = string.IsNullOrEmpty(s) ? [] : s.Split(',');
        int Component(int i, int fallback) => i < parts.Length ? SafeIntParse(parts[i], fallback) : 0;
        return new Vector3Int(Component(0, defaultValue.X), Component(1, defaultValue.Y), Component(2, defaultValue.Z));
    }

    /// <summary>"x,y,z"; null when all three are 0.</summary>
    public static string? VectorToString(Vector3Int vector) =>
        vector == default ? null : string.Create(Invariant, $"{vector.X},{vector.Y},{vector.Z}");

    /// <summary>The value of that exact name or number; 0 and an error line when there is none.</summary>
    public static TEnum EnumParse<TEnum>(string? s) where TEnum : struct, Enum
    {
        if (!Enum.TryParse(s, out TEnum value))
            KaLog.Error(LOG_TAG, $"EnumParse<{typeof(TEnum).FullName}>({s}) Unknown Value");
        return value;
    }

    public static TEnum SafeEnumParse<TEnum>(
        string? s, TEnum defaultValue = default, bool ignoreCase = false, bool logWarning = false)
        where TEnum : struct, Enum
    {
        if (Enum.TryParse(s, ignoreCase, out TEnum value))
            return value;
        if (logWarning)
            KaLog.Warning(LOG_TAG, $"SafeEnumParse<{typeof(TEnum).FullName}>({s}) Unknown Value");
        return defaultValue;
    }

    public static string RemoveEmojiFromString(string str) => Emoji.Replace(str, "");

    /// <summary>True when the text holds nothing but emoji, or nothing at all: not when it merely holds one.</summary>
    public static bool EmojiExists(string s) => RemoveEmojiFromString(s).Length == 0;

    public static void SetDefaultCultureToENUS()
    {
        if (CultureInfo.CurrentCulture.Name == "en-US")
            return;
        var english = CultureInfo.CreateSpecificCulture("en-US");
        CultureInfo.CurrentCulture = english;
        CultureInfo.DefaultThreadCurrentCulture = english;
        CultureInfo.DefaultThreadCurrentUICulture = english;
    }

    /// <summary>The strict conversion: a text that does not fit the type is an error.</summary>
    private static object? ConvertText(string? text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text ?? "") : Convert.ChangeType(text, type, Invariant);

    private static string TextOf(object? value) => Convert.ToString(value, Invariant) ?? "";
}
