namespace Tamberlo.Utils;

/// <summary>A developer's overrides for this installation, kept in a file that is loaded at first use.</summary>
public static class DebugUtils
{
    public const string userDebugDataFile = "ka_user_debug_data";

    private static JsonNode userDebugData => field ??=
        FileIO.ReadParsed(FileIO.PrivatePath(userDebugDataFile), JsonLayers.ParseObject) ?? JsonNode.NewObject();

    public static string? GetString(string key) => userDebugData.Find(key)?.Text;

    public static void SetString(string key, string value, bool saveNow)
    {
        userDebugData[key] = value;
        if (saveNow)
            SaveUserDebugData();
    }

    public static void SaveUserDebugData() =>
        FileIO.WriteTextShortPath(userDebugDataFile, userDebugData.ToString(), encrypt: true);
}
