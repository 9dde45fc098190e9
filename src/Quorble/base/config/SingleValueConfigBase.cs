/*
 * Turns the text of a row into a string, number or bool. Each getter ends in the string-keyed
 * GetString, which finds the row through GetItem; the typed ones then pass the text and the
 * default to a parser. Enum overloads only convert the key.
 */
namespace KaBase.Config;

/// <summary>A table whose rows hold one text each, read through typed getters.</summary>
public abstract class SingleValueConfigBase<T, TEnum> : ConfigBase<T, TEnum>
    where T : ConfigBase<T, TEnum> where TEnum : struct, Enum
{
    public string? SingleValue { get; init; }

    public static string GetString(string key, string? subKey = null, string defaultValue = "")
    {
        // The constraint on T admits row classes without a SingleValue, so this is checked at run
        // time, before the table is touched.
        if (!typeof(T).IsAssignableTo(typeof(SingleValueConfigBase<T, TEnum>)))
            throw new InvalidOperationException("Not AppConfigItem cannot get as a single value");
        // The default covers a missing row and a null SingleValue; an empty text is returned as it
        // is.
        return (GetItem(key, subKey) as SingleValueConfigBase<T, TEnum>)?.SingleValue ?? defaultValue;
    }

    /// <summary>
    /// defaultValue goes to the parser only; GetString falls back to its own default text.
    /// </summary>
    public static int GetInt(string key, string? subKey = null, int defaultValue = 0) =>
        KaTypeUtils.SafeIntParse(GetString(key, subKey), defaultValue);

    public static long GetLong(string key, string? subKey = null, long defaultValue = 0) =>
        KaTypeUtils.SafeLongParse(GetString(key, subKey), defaultValue);

    public static float GetFloat(string key, string? subKey = null, float defaultValue = 0) =>
        KaTypeUtils.SafeFloatParse(GetString(key, subKey), defaultValue);

    public static bool GetBool(string key, string? subKey = null, bool defaultValue = false) =>
        KaTypeUtils.SafeBoolParse(GetString(key, subKey), defaultValue);

    /// <summary>
    /// A value that has no name becomes its number, so 99 is looked up as "99".
    /// </summary>
    public static string GetString(TEnum key, string? subKey = null, string defaultValue = "") =>
        GetString(key.ToString(), subKey, defaultValue);

    public static int GetInt(TEnum key, string? subKey = null, int defaultValue = 0) =>
        GetInt(key.ToString(), subKey, defaultValue);

    public static long GetLong(TEnum key, string? subKey = null, long defaultValue = 0) =>
        GetLong(key.ToString(), subKey, defaultValue);

    public static float GetFloat(TEnum key, string? subKey = null, float defaultValue = 0) =>
        GetFloat(key.ToString(), subKey, defaultValue);

    public static bool GetBool(TEnum key, string? subKey = null, bool defaultValue = false) =>
        GetBool(key.ToString(), subKey, defaultValue);
}
