/*
 * Lets the console browse, read and change the data folder and the cache folder inside it. The
 * commands that read a file first pass its path through FileToRead, which turns away empty paths
 * and links, and those that need the text then call Load. The commands that change folders call
 * the storage directly. Listings and file contents are written to the log.
 */
namespace SDKHandlers.ConsolixSDK;

// Typed paths go through the rooted storage, which refuses one that leaves its folder and deletes links unfollowed.
public sealed partial class KaBaseBackdoorCommand
{
    private const string CacheFolder = "cache";
    /// <summary>
    /// Well below ConsoleHistory.LongestText, above which the history cuts an entry, so a long file
    /// stays readable in full.
    /// </summary>
    private const int PieceLength = 500;

    [ConsoleCommand("Lists a folder of the data folder.")]
    public void file(string path = "") => List(Storage.Data, path);

    /// <summary>
    /// The cache folder becomes the root here, so the typed path is relative to it.
    /// </summary>
    [ConsoleCommand("Lists a folder of the cache.")]
    public void filecache(string path = "") => List(Storage.Data.Folder(CacheFolder), path);

    [ConsoleCommand("Deletes everything in the data folder, whatever the path.")]
    public void fileclear(string path = "") => Storage.Data.ClearFolder();

    [ConsoleCommand("Deletes a folder with its content; ./ empties the data folder.")]
    public void filerm(string path)
    {
        // An empty path must not count as the root, or a pair of empty quotes would empty the data
        // folder.
        if (path.Length == 0)
            return;
        // Comparing resolved paths catches other spellings of the root, such as "./". The root is
        // emptied in place; any other folder is deleted itself.
        if (Storage.Data.Resolve(path) == Storage.Data.Root)
            Storage.Data.ClearFolder();
        else
            Storage.Data.DeleteFolder(path);
    }

    [ConsoleCommand("Makes a folder.")]
    public void filemkdir(string path)
    {
        if (path.Length > 0)
            Storage.Data.CreateFolder(path);
    }

    [ConsoleCommand("Shows a file.")]
    public void filecat(string path)
    {
        if (FileToRead(path) is { } full)
            LogText(full, Load(KaLocation.PersistentDataPath, path));
    }

    [ConsoleCommand("Writes a mail with a file.")]
    public void fileemail(string path)
    {
        if (FileToRead(path) is not { } full)
            return;
        var mail = new SendIntent(SendIntent.Mail)
        {
            Subject = "LevelData",
            Text = "See Attchhment",
            Attachment = (full, "application/json"),
        };
        // Without an activity, nothing opens.
        Plugins.Activity?.StartChooser(mail, null);
    }

    [ConsoleCommand("Copies a file's text to the clipboard.")]
    public void fileclipboard(string path)
    {
        if (FileToRead(path) is not null)
            QV_Utils.CopyToClipboard(Load(KaLocation.PersistentDataPath, path));
    }

    [ConsoleCommand("Shows a packaged text, such as Data/packs.")]
    public void resourcetext(string name) => LogText(name, Load(KaLocation.Resource, name));

    /// <summary>
    /// The listings give bare names, so each is joined to the path again before its size or times
    /// are asked for.
    /// </summary>
    private static void List(Storage root, string path)
    {
        (var folders, var files) = (root.ListFolders(path), root.ListFiles(path));
        Log.Info("List " + root.Resolve(path));
        Say($"{folders.Count} Dirs  {files.Count} Files");
        foreach (var name in folders)
            Say($"{name} <DIR> {Times(name)}");
        foreach (var name in files)
            Say($"{name} size={root.SizeOf(Path.Join(path, name))} {Times(name)}");

        // Returns a FormattableString, not a string, so that the dates stay unformatted until Say
        // applies its culture to the whole line.
        FormattableString Times(string name)
        {
            (var written, var created) = root.TimesOf(Path.Join(path, name));
            return $"writetime={Clock.ToLocal(written)} createtime={Clock.ToLocal(created)}";
        }
    }

    /// <summary>The full path, also of a missing file, which is logged; null for an empty path.</summary>
    private static string? FileToRead(string path)
    {
        if (path.Length == 0)
            return null;
        var full = Storage.Data.Resolve(path);
        // Refused before any content is read. A missing file, in contrast, is only logged, and its
        // path is still returned.
        if (Storage.Data.LinkExists(path))
            throw new IOException($"The path \"{path}\" is a link, which may leave the data folder.");
        if (!Storage.Data.FileExists(path))
            Log.Info($"File {full} Not Exists");
        return full;
    }

    private static string Load(KaLocation location, string path) => KaFileUtils.LoadTextFile(location, path)!;

    /// <summary>
    /// Cuts by length, not at line breaks: 1200 characters give entries of 500, 500 and 200.
    /// </summary>
    private static void LogText(string name, string text)
    {
        Say($"File {name}  text.Length={text.Length}");
        LogEach(text.Chunk(PieceLength).Select(piece => new string(piece)));
    }
}
