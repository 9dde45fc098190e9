/// <summary>Reads and writes the plain JSON files of the analytics layer.</summary>
internal static class OvxFile
{
    /// <summary>The file's content; null when it is missing, damaged or not of that kind.</summary>
    public static JsonNode? Read(string fileName, JsonKind kind) =>
        QV_File.ReadParsed(fileName, text => JsonNode.TryParse(text) is { } node && node.Kind == kind ? node : null);

    public static void Write(string fileName, JsonNode content) =>
        QV_File.WriteToFile(fileName, content.ToString(), false);
}
