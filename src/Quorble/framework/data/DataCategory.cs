using System.Diagnostics.CodeAnalysis;

/// <summary>
/// One category of a data store. It loads once, when it is made, and then works in memory; a write reaches the file
/// only when asked to.
/// </summary>
public abstract class DataCategory
{
    private readonly JsonLayers _layers;
    private readonly Func<string, JsonNode?> _readFile;

    /// <summary>The file's object as this category last read or wrote it; null unless it shares its file.</summary>
    private JsonNode? _asStored;

    protected DataCategory(
        string category, DataType dataType, string persistentPath, string projectPath,
        Func<string, JsonNode?> readFile, Func<string, string> readResource)
    {
        _readFile = readFile;
        this.category = category;
        this.dataType = dataType;
        this.persistentPath = persistentPath;
        this.projectPath = projectPath;
        _layers = new JsonLayers(
            dataType is DataType.Persistent or DataType.PersistentOrProject
                ? readFile(persistentPath) ?? JsonNode.NewObject()
                : null,
            dataType is DataType.Project or DataType.PersistentOrProject
                ? QV_Utils.GetJsonMap(readResource(projectPath), safely: true)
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

    /// <summary>
    /// Whether another store's category writes the same file. Neither reads the other's writes before the next start,
    /// but a save keeps them: it takes the file as it is and puts in only the keys that this category has changed or
    /// deleted since it last read or wrote the file. Set it where the category is made.
    /// </summary>
    public bool SharesItsFile
    {
        get => _asStored != null;
        init => _asStored = value ? _layers.File?.Clone() : null;
    }

    /// <summary>The text under a key; "" when the key holds an object or an array.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual string? GetString(string key, string? defaultValue) => GetStringInternal(key) ?? defaultValue;

    /// <summary>The text under exactly this key; null when no layer has it.</summary>
    public string? GetStringInternal(string key) => _layers.Find(key)?.Text;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetHierarchyString(string? defaultValue, params ReadOnlySpan<string> keys) =>
        _layers.FindPath(keys)?.Text ?? defaultValue;

    /// <summary>The live node under a key, or the whole object: changing it changes the category.</summary>
    public JsonNode? GetJsonNode(string? key = null) => _layers.Find(key);

    /// <summary>A copy of what <see cref="GetJsonNode"/> answers; an empty object when that is nothing.</summary>
    public JsonNode GetJsonNodeClone(string? key = null) => _layers.Find(key)?.Clone() ?? JsonNode.NewObject();

    public string? GetJsonString(string? key = null) => _layers.Find(key)?.ToString();

    public string[] GetAllKeys() => _layers.Keys;

    public void SetString(string key, string? value, bool saveNow, bool encrypt = true) =>
        SetJsonNode(key, value ?? "", saveNow, encrypt);

    /// <summary>Replaces the file's whole object by a copy. Anything that is not an object is ignored.</summary>
    public void SetJsonNode(JsonNode? value, bool saveNow, bool encrypt = true)
    {
        if (value is not { IsObject: true })
            return;
        _layers.Replace(value);
        SaveIf(saveNow, encrypt);
    }

    public void SetJsonNode(string key, JsonNode? value, bool saveNow, bool encrypt = true)
    {
        if (value is not { Exists: true })
            return;
        _layers.Set(key, value);
        SaveIf(saveNow, encrypt);
    }

    public void DeleteKey(string key, bool saveNow, bool encrypt = true)
    {
        _layers.Remove(key);
        SaveIf(saveNow, encrypt);
    }

    public void Save(bool encrypt = true)
    {
        if (_layers.File is not { } file)
            return;
        if (_asStored is null)
        {
            WriteFile(file, encrypt);
            return;
        }

        WriteFile(OverWhatIsStored(file), encrypt);
        _asStored = file.Clone();
    }

    protected abstract void WriteFile(JsonNode content, bool encrypt);

    /// <summary>Whether the file is there, whatever it holds.</summary>
    protected abstract bool FileExists();

    /// <summary>The file as it is now, with this category's changes since it last read or wrote it.</summary>
    private JsonNode OverWhatIsStored(JsonNode file)
    {
        if (!FileExists() || _readFile(persistentPath) is not { } merged)
            return file;
        foreach (var key in _asStored!.Keys.Union(file.Keys))
        {
            var (now, before) = (file.Find(key), _asStored.Find(key));
            if (now?.ToString() == before?.ToString())
                continue;
            if (now is null)
                merged.Remove(key);
            else
                merged[key] = now;
        }
        return merged;
    }

    private void SaveIf(bool saveNow, bool encrypt)
    {
        if (saveNow)
            Save(encrypt);
    }
}
