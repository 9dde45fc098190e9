/// <summary>The developer's overrides, kept as plain JSON so that they can be edited by hand.</summary>
public static class QV_Debug
{
    public const string debugFileName = "qv_debug_file";

    private static JsonNode debugData =>
        field ??= QV_File.ReadParsed(debugFileName, JsonLayers.ParseObject) ?? JsonNode.NewObject();

    public static string? GetString(string key) => debugData.Find(key)?.Text;

    public static void SetString(string key, string? value, bool saveNow = false)
    {
        debugData[key] = value ?? "";
        if (saveNow)
            Save();
    }

    public static void Save() => QV_File.WriteToFile(debugFileName, debugData.ToString(), encrypt: false);
}
