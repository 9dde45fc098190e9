using System.Diagnostics.CodeAnalysis;

namespace Tamberlo.Utils;

/// <summary>
/// The services package's key-value store. It has the model and the file form of <see cref="QV_Data"/> but categories
/// of its own: where both use one file, each sees the other's writes only at the next start. A name that is not
/// registered becomes a file of that name; one that would leave the private folder is an <see cref="IOException"/>.
/// </summary>
public static class DataStorage
{
    public const string logTag = "data";
    public const string PATH_FORMAT = "/{0}.jsn";

    private static readonly Dictionary<string, DataClass> dataClassDict = [];
    private static bool encrypt = true;

    public static void RegisterCategory(
        string category, DataType dataType, string persistentPath, string projectPath) =>
        RegisterCategory(category, new DataClass(category, dataType, persistentPath, projectPath));

    /// <summary>The first registration of a name stays.</summary>
    public static void RegisterCategory(string category, DataClass dataClass)
    {
        if (!dataClassDict.TryAdd(category, dataClass))
            Debugger.LogError(logTag, "AddDataClass already have category: " + category);
    }

    public static void UnregisterCategory(string category) => dataClassDict.Remove(category);

    public static void SetEncrypt(bool isEncrypt) => encrypt = isEncrypt;

    /// <summary>Null only for a missing or empty name.</summary>
    public static DataClass? GetDataClass(string? category)
    {
        if (string.IsNullOrEmpty(category))
            return null;
        if (!dataClassDict.ContainsKey(category))
            RegisterCategory(category, DataType.Persistent, SafeFormat.Apply(PATH_FORMAT, category), "");
        return dataClassDict[category];
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string category, string key, string? defaultValue = "") =>
        Named(category).GetString(key, defaultValue);

    public static int GetInt(string category, string key, int defaultValue = 0) =>
        StoredValue.ToInt(GetString(category, key), defaultValue);

    public static float GetFloat(string category, string key, float defaultValue = 0) =>
        StoredValue.ToFloat(GetString(category, key), defaultValue);

    public static bool GetBool(string category, string key, bool defaultValue = false) =>
        StoredValue.ToBool(GetString(category, key), defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetHierarchyString(string category, string? defaultValue, params ReadOnlySpan<string> keys) =>
        Named(category).GetHierarchyString(defaultValue, keys);

    public static string[] GetAllKeys(string category) => Named(category).GetAllKeys();

    /// <inheritdoc cref="DataCategory.GetJsonNode"/>
    public static JsonNode? GetJsonNode(string category, string? key = null) => Named(category).GetJsonNode(key);

    /// <inheritdoc cref="DataCategory.GetJsonNodeClone"/>
    public static JsonNode GetJsonNodeClone(string category, string? key) => Named(category).GetJsonNodeClone(key);

    public static void SetString(string category, string key, string? value, bool saveNow = false) =>
        Named(category).SetString(key, value, saveNow, encrypt);

    public static void SetInt(string category, string key, int value, bool saveNow = false) =>
        SetString(category, key, StoredValue.From(value), saveNow);

    public static void SetFloat(string category, string key, float value, bool saveNow = false) =>
        SetString(category, key, StoredValue.From(value), saveNow);

    public static void SetBool(string category, string key, bool value, bool saveNow = false) =>
        SetString(category, key, StoredValue.From(value), saveNow);

    /// <inheritdoc cref="DataCategory.SetJsonNode(JsonNode, bool, bool)"/>
    public static void SetJsonNode(string category, JsonNode? value, bool saveNow) =>
        Named(category).SetJsonNode(value, saveNow, encrypt);

    public static void SetJsonNode(string category, string key, JsonNode? value, bool saveNow) =>
        Named(category).SetJsonNode(key, value, saveNow, encrypt);

    public static void DeleteKey(string category, string key, bool saveNow = false) =>
        Named(category).DeleteKey(key, saveNow, encrypt);

    public static void Save(string category) => Named(category).Save(encrypt);

    private static DataClass Named(string category) =>
        GetDataClass(category) ?? throw new ArgumentException("A data category needs a name.", nameof(category));
}
