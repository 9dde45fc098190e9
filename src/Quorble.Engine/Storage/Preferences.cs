namespace Quorble.Engine;

/// <summary>A few loose values that survive a restart. Every change is saved at once.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static JsonNode? s_values;

    private static JsonNode Values => s_values ??= Load();

    public static bool Has(string key) => Values.Has(key);

    public static string GetString(string key, string fallback = "") => Values.Find(key)?.Text ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.Find(key)?.AsInt ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        s_values = JsonNode.NewObject();
        Save();
    }

    private static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        Save();
    }

    /// <summary>
    /// The stored values; none when the file is missing or damaged, or when the disk refuses to read it a second time.
    /// Such a file is kept aside too, or the next change would overwrite it.
    /// </summary>
    private static JsonNode Load()
    {
        try
        {
            return Storage.Data.ReadParsed(FileName, ParseObject) ?? JsonNode.NewObject();
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"{FileName}: {failure.Message}");
            Storage.Data.KeepDamaged(FileName);
            return JsonNode.NewObject();
        }
    }

    private static void Save() => Storage.Data.SaveText(FileName, Values.ToString());

    private static JsonNode? ParseObject(string text) =>
        JsonNode.TryParse(text) is { IsObject: true } node ? node : null;
}
