namespace Tamberlo.Utils;

/// <summary>One category of <see cref="DataStorage"/>, whose files go through <see cref="FileIO"/>.</summary>
public class DataClass(string mCategory, DataType mDataType, string mPersistentPath, string mProjectPath)
    : DataCategory(mCategory, mDataType, mPersistentPath, mProjectPath, ReadFile, FileIO.ReadTextFromResources)
{
    protected override void WriteFile(JsonNode content, bool encrypt) =>
        FileIO.WriteTextShortPath(persistentPath, content.ToString(), encrypt);

    protected override bool FileExists() => Storage.Data.FileExists(FileIO.PrivatePath(persistentPath));

    private static JsonNode? ReadFile(string shortPath) =>
        FileIO.ReadParsed(FileIO.PrivatePath(shortPath), JsonLayers.ParseObject);
}
