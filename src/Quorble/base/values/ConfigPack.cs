namespace KaBase.Utils;

/// <summary>
/// Typed access to text settings that are named by an enumeration. Overrides win over the pack's own values, and those
/// over the defaults. As a text, a layer is written "name:value;name:value".
/// </summary>
public class ConfigPack<KeyEnum>(Dictionary<string, string>? values, Dictionary<string, string>? defaultValues = null)
    where KeyEnum : struct, Enum
{
    public ConfigPack(string? strValueString) : this(ParseLayer(strValueString))
    {
    }

    public Dictionary<string, string>? Values { get; } = values;
    public Dictionary<string, string>? DefaultValues { get; private set; } = defaultValues;
    public Dictionary<string, string>? OverrideValues { get; private set; }

    public void SetDefaultValues(Dictionary<string, string>? values) => DefaultValues = values;

    public void SetDefaultValues(string? strValueString) => DefaultValues = ParseLayer(strValueString);

    public void SetOverrideValues(string? strValueString) => OverrideValues = ParseLayer(strValueString);

    public void SetOverrideValues(Dictionary<string, string>? values) => OverrideValues = values;

    /// <summary>The setting's text; "" when no layer has it.</summary>
    public string GetString(KeyEnum key)
    {
        var name = key.ToString();
        return OverrideValues?.GetValueOrDefault(name)
            ?? Values?.GetValueOrDefault(name)
            ?? DefaultValues?.GetValueOrDefault(name)
            ?? "";
    }

    public int GetInt(KeyEnum key) => KaTypeUtils.SafeIntParse(GetString(key));

    public IntRanges GetIntRanges(KeyEnum key) => new(GetString(key));

    /// <summary>The value, clamped to the setting's ranges.</summary>
    public int GetClaimIntRanges(KeyEnum key, int value) => GetIntRanges(key).Clamp(value);

    public Dictionary<T1, T2> GetDictionary<T1, T2>(KeyEnum key) where T1 : notnull =>
        KaTypeUtils.SafeDictionaryParse<T1, T2>(GetString(key));

    /// <summary>A draw from "number:weight;number:weight".</summary>
    public int GetRandInt(KeyEnum key) => KaRandom.RandKeyFromRatioDict(GetDictionary<int, int>(key));

    /// <summary>A draw from the setting's ranges, each value equally likely.</summary>
    public int GetRandIntForNoProbability(KeyEnum key) => KaRandom.RandValueFromList(GetIntRanges(key).GetList());

    /// <summary>A draw from "text:weight;text:weight".</summary>
    public string GetRandString(KeyEnum key) => KaRandom.RandKeyFromRatioDict(GetDictionary<string, int>(key));

    public bool GetBool(KeyEnum key) => KaTypeUtils.SafeBoolParse(GetString(key));

    public Vector3Int GetVector3Int(KeyEnum key) => KaTypeUtils.SafeVectorIntParse(GetString(key));

    /// <summary>Reads "a,b,c": inside a pack, ";" already separates the settings.</summary>
    public List<T> GetList<T>(KeyEnum key) => KaTypeUtils.ParseList<T>(GetString(key), ',');

    private static Dictionary<string, string> ParseLayer(string? text) =>
        KaTypeUtils.SafeDictionaryParse<string, string>(text);
}
