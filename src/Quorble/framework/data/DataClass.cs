/// <summary>One category of <see cref="QV_Data"/>, whose files go through <see cref="QV_File"/>.</summary>
public class DataClass(string category, DataType dataType, string persistentPath, string projectPath)
    : DataCategory(category, dataType, persistentPath, projectPath, ReadFile, QV_File.ReadFromResources)
{
    protected override void WriteFile(JsonNode content, bool encrypt)
    {
        if (encrypt)
            QV_File.WriteScrambledJson(persistentPath, content);
        else
            QV_File.WriteToFile(persistentPath, content.ToString(), encrypt: false);
    }

    protected override bool FileExists() => QV_File.FileExists(persistentPath);

    private static JsonNode? ReadFile(string path) => QV_File.ReadParsed(path, JsonLayers.ParseObject);
}
