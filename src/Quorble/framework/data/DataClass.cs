using System.Diagnostics.CodeAnalysis;

/// <summary>One category of <see cref="QV_Data"/>. It loads once, when it is made, and then works in memory.</summary>
public class DataClass
{
    private readonly JsonLayers _layers;

    public DataClass(string category, DataType dataType, string persistentPath, string projectPath)
    {
        this.category = category;
        this.dataType = dataType;
        this.persistentPath = persistentPath;
        this.projectPath = projectPath;
        _layers = new JsonLayers(
            dataType is DataType.Persistent or DataType.PersistentOrProject
                ? QV_File.ReadParsed(persistentPath, JsonLayers.ParseObject) ?? JsonNode.NewObject()
                : null,
            dataType is DataType.Project or DataType.PersistentOrProject
                ? QV_Utils.GetJsonMap(QV_File.ReadFromResources(projectPath), safely: true)
                : null);
    }

    public string category { get; }

    public DataType dataType { get; }

    /// <summary>The file, below the internal storage folder.</summary>
    public string persistentPath { get; }

    /// <summary>The packaged resource.</summary>
    public string projectPath { get; }

    public JsonNode? persistentJsonNode => _layers.File;

    public JsonNode? projectJsonNode => _layers.Packaged;

    /// <summary>The text under a key; "" when the key holds an object or an array.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual string? GetString(string key, string? defaultValue) => _layers.Find(key)?.Text ?? defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetHierarchyString(string? defaultValue, params ReadOnlySpan<string> keys) =>
        _layers.FindPath(keys)?.Text ?? defaultValue;

    /// <summary>The live node under a key, or the whole object: changing it changes the category.</summary>
    public JsonNode? GetJsonNode(string? key = null) => _layers.Find(key);

    /// <summary>A copy of what <see cref="GetJsonNode"/> answers; an empty object when that is nothing.</summary>
    public JsonNode GetJsonNodeClone(string? key = null) => _layers.Find(key)?.Clone() ?? JsonNode.NewObject();

    public string? GetJsonString(string? key = null) => _layers.Find(key)?.ToString();

    public string[] GetAllKeys() => _layers.Keys;

    public void SetString(string key, string? value, bool saveNow) => SetJsonNode(key, value ?? "", saveNow);

    /// <summary>Replaces the file's whole object by a copy. Anything that is not an object is ignored.</summary>
    public void SetJsonNode(JsonNode? value, bool saveNow)
    {
        if (value is not { IsObject: true })
            return;
        _layers.Replace(value);
        SaveIf(saveNow);
    }

    public void SetJsonNode(string key, JsonNode? value, bool saveNow)
    {
        if (value is not { Exists: true })
            return;
        _layers.Set(key, value);
        SaveIf(saveNow);
    }

    public void DeleteKey(string key, bool saveNow)
    {
        _layers.Remove(key);
        SaveIf(saveNow);
    }

    public void Save()
    {
        if (_layers.File is { } file)
            QV_File.WriteScrambledJson(persistentPath, file);
    }

    private void SaveIf(bool saveNow)
    {
        if (saveNow)
            Save();
    }
}
