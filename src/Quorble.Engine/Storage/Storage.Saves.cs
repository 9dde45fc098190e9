using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorble.Engine;

// Saving the game's state. Unlike a plain write, a save never interrupts play, and saves reach the disk all or none:
// a win and its reward lie in different files, and so do a purchase's goods and its receipt.
public sealed partial class Storage
{
    /// <summary>Holds the new content of several files while they are replaced one by one.</summary>
    public const string JournalName = "journal.json";

    /// <summary>
    /// The member of a journal that holds a digest of its entries. No save writes a rooted path, so no file can bear
    /// this name.
    /// </summary>
    public const string JournalDigestName = "/sha256";

    // The longest name of one file or folder, and of a whole path, in bytes, on the file systems that Linux uses.
    private const int MaxNameBytes = 255;
    private const int MaxPathBytes = 4095;

    private readonly OrderedDictionary<string, byte[]> _unsaved = [];
    private int _gatherings;
    private bool _hasGathered;

    /// <summary>Raised when the disk begins to refuse saves, and not again before one has succeeded.</summary>
    public event Action? SavesRefused;

    /// <summary>
    /// Raised with a file's name when a save gives it more than a read takes, so that it can never reach the disk, and
    /// not again while its later saves are as long. Its other files are saved as usual meanwhile.
    /// </summary>
    public event Action<string>? SaveTooLong;

    /// <summary>Whether the last <see cref="Commit"/> failed.</summary>
    public bool IsRefusingSaves { get; private set; }

    /// <summary>
    /// Replaces a file: during a frame at its end, otherwise at once. Reading gives the new content from now on. What
    /// the disk refuses stays in memory and goes with the next save. A content longer than a read takes stays in
    /// memory alone, as no disk can take it.
    /// </summary>
    /// <exception cref="IOException">The path names no file of this folder.</exception>
    public void Save(string path, ReadOnlySpan<byte> bytes)
    {
        var full = ResolveFile(path);
        var wasTooLong = _unsaved.TryGetValue(full, out var held) && IsTooLong(held);
        if (_gatherings > 0)
        {
            _unsaved[full] = bytes.ToArray();
            _hasGathered = true;
        }
        else if (_unsaved.Count > 0 || !TryWrite(full, bytes))
        {
            _unsaved[full] = bytes.ToArray();
            Commit();
        }

        if (bytes.Length > MaxFileLength && !wasTooLong)
        {
            Log.Error($"Cannot save {NameOf(full)}: it would be {bytes.Length} bytes, more than the "
                + $"{MaxFileLength >> 20} MiB that are read.");
            Guard.Run(SaveTooLong, NameOf(full));
        }
    }

    /// <summary>Like <see cref="Save"/>, for UTF-8 text.</summary>
    public void SaveText(string path, ReadOnlySpan<char> text, bool byteOrderMark = false)
    {
        using var buffer = Encode(text, byteOrderMark, out var length);
        Save(path, buffer.Memory.Span[..length]);
    }

    /// <summary>
    /// Writes all that is unsaved and can be saved, now. A crash leaves all of these files old or all of them new, but
    /// for a file too long to go in a journal with the others: it is written on its own, after them.
    /// </summary>
    /// <returns>Whether the disk took it.</returns>
    public bool Commit()
    {
        _hasGathered = false;
        try
        {
            // A file longer than a read takes stays in memory.
            var (together, alone) = Grouped(_unsaved.Where(unsaved => !IsTooLong(unsaved.Value)));
            WriteTogether(together);
            together.ForEach(saved => _unsaved.Remove(saved.Key));

            // Each too long to go in a journal with the others: on its own, as a single write is.
            foreach (var (full, bytes) in alone)
            {
                WriteBytes(full, bytes);
                _unsaved.Remove(full);
            }
            IsRefusingSaves = false;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            if (!IsRefusingSaves)
            {
                IsRefusingSaves = true;
                var names = string.Join(", ", _unsaved.Keys.Select(NameOf));
                Log.Error($"Cannot save {names}: {failure.Message}");
                Guard.Run(SavesRefused);
            }
        }
        return !IsRefusingSaves;
    }

    /// <summary>
    /// Replaces the files so that a crash leaves all of them old or all of them new: by way of a journal when there
    /// are several, or when one is left. Their content is recorded once all of them are written.
    /// </summary>
    private void WriteTogether(List<KeyValuePair<string, byte[]>> together)
    {
        // A journal that an earlier attempt left must not put older content back at the next start.
        var hadJournal = FileExists(JournalName);
        if (together.Count > 1 || together.Count == 1 && hadJournal)
            WriteText(JournalName, Journal(together).ToString());

        // Each folder once, after all of its files have their new names, and before the journal goes.
        List<string> folders = [];
        foreach (var (full, bytes) in together)
        {
            Replace(full, bytes, grouped: true);
            if (Path.GetDirectoryName(full) is { } folder && !folders.Contains(folder))
                folders.Add(folder);
        }
        foreach (var folder in folders)
            FlushFolder(folder);
        Delete(JournalName);

        // Or a power cut could bring the journal back, and the next start would put it back over later saves.
        if (together.Count > 1 || hadJournal)
            FlushFolder(Root);
        foreach (var (full, bytes) in together)
            Remember(full, bytes);
    }

    /// <summary>Holds every save until the matching <see cref="EndGathering"/>; the outermost one commits.</summary>
    internal void BeginGathering() => _gatherings++;

    internal void EndGathering()
    {
        if (--_gatherings == 0 && _hasGathered)
            Commit();
    }

    /// <summary>Takes up the saves that the last run had begun to write. The next commit completes them.</summary>
    /// <exception cref="StartupException">They cannot be read now, and would undo newer saves later.</exception>
    internal void ResumeSaves()
    {
        try
        {
            foreach (var (full, content) in ReadParsed(JournalName, ParseJournal) ?? [])
                _unsaved[full] = content;
            _hasGathered = _unsaved.Count > 0;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            throw new StartupException($"Cannot read {Resolve(JournalName)}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The files of a journal and their new content; null unless every entry gives a file that saves write, and that
    /// can be written now, with its content in Base64, and unless the journal bears a digest that matches. A journal
    /// that a save did not write would otherwise empty or overwrite a good file, and one that cannot be carried out
    /// would fail every later save.
    /// </summary>
    private List<KeyValuePair<string, byte[]>>? ParseJournal(string text)
    {
        try
        {
            // The tree of the engine holds numbers as text: "1234" would pass for Base64.
            using var journal = JsonDocument.Parse(text);
            if (journal.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            List<KeyValuePair<string, byte[]>> files = [];
            List<(string Name, string Content)> entries = [];
            string? digest = null;
            foreach (var entry in journal.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String || entry.Value.GetString() is not { } content)
                    return null;
                if (entry.Name == JournalDigestName)
                {
                    if (digest is not null)
                        return null;
                    digest = content;
                    continue;
                }

                if (SavedFile(entry.Name) is not { } full
                    || !Base64.IsValid(content)
                    || Convert.FromBase64String(content) is not { Length: > 0 } bytes)
                    return null;
                files.Add(new(full, bytes));
                entries.Add((entry.Name, content));
            }

            // Every journal that the game writes bears a digest: one without it is none of the game's, and would
            // overwrite the player's files with whatever it holds.
            return digest is not null && digest == DigestOf(entries) ? files : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// SHA-256 in Base64 over each entry's name and content as the journal holds them, in order, each followed by a
    /// zero byte.
    /// </summary>
    private static string DigestOf(IEnumerable<(string Name, string Content)> entries)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, content) in entries)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData([0]);
            hash.AppendData(Encoding.UTF8.GetBytes(content));
            hash.AppendData([0]);
        }

        return Convert.ToBase64String(hash.GetHashAndReset());
    }

    /// <summary>
    /// The full path of a file that a save may replace, and that a write can make now: a relative path below this
    /// folder, as a journal gives it. The lock, the journal, the settings, and the copies that writes leave, are no
    /// such file.
    /// </summary>
    private string? SavedFile(string name)
    {
        var parts = name.Split('/', '\\');
        if (Path.IsPathRooted(name) || parts.Any(part => part is "" or "." or ".."))
            return null;
        try
        {
            var full = ResolveFile(name);
            var fileName = Path.GetFileName(full);
            return Path.GetDirectoryName(full) == Root && fileName is LockName or JournalName or Settings.FileName
                || fileName.EndsWith(PendingSuffix, StringComparison.Ordinal)
                || SetAsideCopy().IsMatch(fileName)
                || !CanMake(full, parts)
                    ? null
                    : full;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a write can make the file: its name and that of its copy beside it are not too long, no file stands
    /// where its folders go, and no folder where it goes.
    /// </summary>
    private bool CanMake(string full, string[] parts)
    {
        var suffix = Math.Max(PendingSuffix.Length, DamagedSuffix.Length);
        if (parts.Any(part => Encoding.UTF8.GetByteCount(part) + suffix > MaxNameBytes
                || part.AsSpan().IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            || Encoding.UTF8.GetByteCount(full) + suffix > MaxPathBytes)
            return false;

        var folder = Root;
        foreach (var part in parts[..^1])
        {
            folder = Path.Join(folder, part);
            var kind = Inspect(folder).Kind;
            if (kind == FileKind.Missing)
                return true;
            if (kind != FileKind.Folder)
                return false;
        }

        return Inspect(full).Kind != FileKind.Folder;
    }

    /// <summary>The name of a copy that setting aside leaves: NAME.damaged, or NAME.damaged.2 and so on.</summary>
    [GeneratedRegex(@"\.damaged(\.[0-9]+)?$")]
    private static partial Regex SetAsideCopy();

    private static bool IsTooLong(byte[] bytes) => bytes.LongLength > MaxFileLength;

    /// <summary>
    /// The files, none longer than a read takes, split into those whose journal fits in what a read takes, in their
    /// order, and the largest, which would make it longer, to be written on their own.
    /// </summary>
    private (List<KeyValuePair<string, byte[]>> Together, List<KeyValuePair<string, byte[]>> Alone) Grouped(
        IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var together = files.ToList();
        List<KeyValuePair<string, byte[]>> alone = [];
        for (var length = JournalLength(together); length > MaxFileLength;)
        {
            var largest = together.MaxBy(saved => saved.Value.LongLength);
            length -= EntryLength(largest);
            together.Remove(largest);
            alone.Add(largest);
        }

        return (together, alone);
    }

    /// <summary>
    /// No less than the length of the journal of these files, so that this is known before the journal is made, which
    /// takes several times the files' memory: their entries and the digest's member.
    /// </summary>
    private long JournalLength(IEnumerable<KeyValuePair<string, byte[]>> files) => 64 + files.Sum(EntryLength);

    /// <summary>
    /// No less than a file's entry in a journal: its Base64, its name with every character escaped, their quotes and
    /// the comma.
    /// </summary>
    private long EntryLength(KeyValuePair<string, byte[]> file) =>
        (file.Value.LongLength + 2) / 3 * 4 + 2 * Encoding.UTF8.GetByteCount(NameOf(file.Key)) + 8;

    private JsonNode Journal(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var journal = JsonNode.NewObject();
        List<(string Name, string Content)> entries = [];
        foreach (var (full, bytes) in files)
        {
            entries.Add((NameOf(full), Convert.ToBase64String(bytes)));
            journal[entries[^1].Name] = entries[^1].Content;
        }

        journal[JournalDigestName] = DigestOf(entries);
        return journal;
    }

    private string NameOf(string full) => Path.GetRelativePath(Root, full);

    private bool TryWrite(string full, ReadOnlySpan<byte> bytes)
    {
        try
        {
            WriteBytes(full, bytes);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            return false;
        }
    }
}
