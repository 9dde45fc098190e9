using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The key-value store: named categories of texts. A category that nobody registered becomes a file of its own at its
/// first use. A change stays in memory until a write with <c>saveNow</c> or a <see cref="Save"/> of its category.
/// </summary>
public static class QV_Data
{
    public const string STR_SYS = QV_Const.CATEG_SYS;
    public const string CATEGORY_APPCFG = QV_Const.CATEG_CFG;
    public const string CATEGORY_APPPARAMS = QV_Const.CATEG_APP_PARAMS;
    public const string PATH_FORMAT = "/{0}.jsn";

    private const string logTag = "data";

    private static Dictionary<string, DataClass> dataClassDictionary => field ??= Init();

    /// <summary>The category of that name; null for a null or empty name.</summary>
    public static DataClass? GetDataClass(string? category) => string.IsNullOrEmpty(category) ? null : Of(category);

    /// <summary>Registers a read-only category. A name that is taken keeps its category.</summary>
    public static void AddResourceCategory(string category, string projectPath)
    {
        if (IsFree(category, nameof(AddResourceCategory)))
            AddOrReplaceResourceCategory(category, projectPath);
    }

    public static void AddOrReplaceResourceCategory(string category, string projectPath) =>
        AddOrReplaceDataClass(category, DataType.Project, "", projectPath);

    /// <summary>Registers a category of any kind. A name that is taken keeps its category.</summary>
    public static void AddDataClass(string category, DataType dataType, string persistentPath, string projectPath)
    {
        if (IsFree(category, nameof(AddDataClass)))
            AddOrReplaceDataClass(category, dataType, persistentPath, projectPath);
    }

    public static void AddOrReplaceDataClass(
        string category, DataType dataType, string persistentPath, string projectPath) =>
        dataClassDictionary[category] = new DataClass(category, dataType, persistentPath, projectPath);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string category, string key, string? defaultValue = "") =>
        Of(category).GetString(key, null) ?? defaultValue;

    public static int GetInt(string category, string key, int defaultValue = 0) =>
        StoredValue.ToInt(GetString(category, key), defaultValue);

    public static float GetFloat(string category, string key, float defaultValue = 0) =>
        StoredValue.ToFloat(GetString(category, key), defaultValue);

    public static bool GetBool(string category, string key, bool defaultValue = false) =>
        StoredValue.ToBool(GetString(category, key), defaultValue);

    /// <summary>The text at the end of a path of keys.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetHierarchyString(string category, string? defaultValue, params ReadOnlySpan<string> keys) =>
        Of(category).GetHierarchyString(defaultValue, keys);

    /// <inheritdoc cref="DataClass.GetJsonNode"/>
    public static JsonNode? GetJsonNode(string category, string? key = null) => Of(category).GetJsonNode(key);

    /// <inheritdoc cref="DataClass.GetJsonNodeClone"/>
    public static JsonNode GetJsonNodeClone(string category, string? key = null) => Of(category).GetJsonNodeClone(key);

    public static string[] GetAllKeys(string category) => Of(category).GetAllKeys();

    public static void SetString(string category, string key, string? value, bool saveNow = false) =>
        Of(category).SetString(key, value, saveNow);

    public static void SetInt(string category, string key, int value, bool saveNow = false) =>
        SetString(category, key, StoredValue.From(value), saveNow);

    public static void SetFloat(string category, string key, float value, bool saveNow = false) =>
        SetString(category, key, StoredValue.From(value), saveNow);

    public static void SetBool(string category, string key, bool value, bool saveNow = false) =>
        SetString(category, key, StoredValue.From(value), saveNow);

    /// <inheritdoc cref="DataClass.SetJsonNode(JsonNode, bool)"/>
    public static void SetJsonNode(string category, JsonNode? value, bool saveNow) =>
        Of(category).SetJsonNode(value, saveNow);

    public static void SetJsonNode(string category, string key, JsonNode? value, bool saveNow) =>
        Of(category).SetJsonNode(key, value, saveNow);

    public static void DeleteKey(string category, string key, bool saveNow = false) =>
        Of(category).DeleteKey(key, saveNow);

    public static void Save(string category) => Of(category).Save();

    private static Dictionary<string, DataClass> Init()
    {
        var store = QV_Utils.GetStoreTarget();
        return new Dictionary<string, DataClass>
        {
            [CATEGORY_APPCFG] = new(CATEGORY_APPCFG, DataType.Project, "", $"Data/appcfg_{store}"),
            // The services package's store keeps its remote parameters in the same file.
            [CATEGORY_APPPARAMS] = new DataClassForAB(
                CATEGORY_APPPARAMS, DataType.PersistentOrProject, $"/appparams_{store}.jsn", $"Data/appparams_{store}")
            {
                SharesItsFile = true,
            },
        };
    }

    private static DataClass Of(string category)
    {
        ArgumentException.ThrowIfNullOrEmpty(category);
        if (!dataClassDictionary.ContainsKey(category))
            AddOrReplaceDataClass(category, DataType.Persistent, SafeFormat.Apply(PATH_FORMAT, category), "");
        return dataClassDictionary[category];
    }

    private static bool IsFree(string category, string operation)
    {
        var taken = dataClassDictionary.ContainsKey(category);
        if (taken)
            QV_DebugForQV.LogError(logTag, $"{operation} already have category: {category}");
        return !taken;
    }
}
