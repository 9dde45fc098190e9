/// <summary>Work on whole folders inside the app's data folder.</summary>
public static class Folders
{
    /// <summary>
    /// Copies a folder's files, and its subfolders when asked. A file that is in the way fails the copy.
    /// </summary>
    public static void Copy(string source, string destination, bool withSubfolders)
    {
        if (!Storage.Data.FolderExists(source))
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + source);

        // Listed first: the destination may lie inside the source.
        var subfolders = withSubfolders ? Storage.Data.ListFolders(source) : [];
        Storage.Data.CreateFolder(destination);
        foreach (var file in Storage.Data.ListFiles(source))
            Storage.Data.Copy(Path.Join(source, file), Path.Join(destination, file));
        foreach (var folder in subfolders)
            Copy(Path.Join(source, folder), Path.Join(destination, folder), withSubfolders);
    }

    /// <summary>
    /// An object with each subfolder's own listing under its name, then "" under each file's name. What cannot be
    /// listed is left out.
    /// </summary>
    public static JsonNode Describe(string folder)
    {
        var listing = JsonNode.NewObject();
        foreach (var name in TryList(() => Storage.Data.ListFolders(folder)))
            listing[name] = Describe(Path.Join(folder, name));
        foreach (var name in TryList(() => Storage.Data.ListFiles(folder)))
            listing[name] = "";
        return listing;
    }

    private static List<string> TryList(Func<List<string>> list)
    {
        try
        {
            return list();
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            return [];
        }
    }
}
