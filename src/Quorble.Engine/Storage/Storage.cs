using System.Buffers;
using System.Text;

namespace Quorble.Engine;

/// <summary>
/// The files below one folder. A path is relative to that folder, or a full path inside it; one that leaves it, by
/// ".." or through a linked folder, is refused with an <see cref="IOException"/>. Failures reach the caller, except
/// those of a <see cref="Save"/>.
/// </summary>
public sealed partial class Storage
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>The file by which a host holds its data folder. Emptying the folder spares it.</summary>
    public const string LockName = ".lock";

    private const string PendingSuffix = ".pending";

    /// <summary>How many names a set-aside tries at which a folder came between the look and the rename.</summary>
    private const int AsideTries = 20;

    /// <summary>Takes every path as it stands. Only for paths that a developer gives on purpose.</summary>
    public static readonly Storage Anywhere = new();

    /// <summary>The files that ship with the game.</summary>
    public static readonly Storage Packaged = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    private static Storage? s_data;

    public Storage(string root) => Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    private Storage() => Root = "";

    /// <summary>The player's data folder.</summary>
    public static Storage Data => s_data ??= new Storage(Host.DataFolder);

    /// <summary>Told of each step and its full path beforehand. Tests throw from it to inject faults.</summary>
    public static Action<FileOperation, string>? BeforeOperation { get; set; }

    /// <summary>The folder's full path; "" for <see cref="Anywhere"/>.</summary>
    public string Root { get; }

    /// <summary>Whether the exception is the file system's refusal, as opposed to a mistake in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The full path of a file or folder, which need not exist.</summary>
    public string Resolve(string path)
    {
        if (path.Contains('\0'))
            throw new IOException("A path cannot hold a null character.");
        if (this == Anywhere)
            return Path.GetFullPath(path);

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, Root));
        if (full != Root && !IsBelowRoot(full))
            throw new IOException($"The path \"{path}\" leaves the folder \"{Root}\".");
        return full;
    }

    /// <summary>The storage rooted at one of this one's folders.</summary>
    public Storage Folder(string path) => new(ResolveFolder(path));

    public bool FileExists(string path) =>
        Resolve(path) is var full && (_unsaved.ContainsKey(full) || File.Exists(full));

    /// <summary>The file's bytes; null when it is missing.</summary>
    /// <exception cref="UnreadableFileException">What stands there is no file, or is too large a file.</exception>
    public byte[]? ReadBytes(string path)
    {
        var full = Resolve(path);
        if (_unsaved.TryGetValue(full, out var unsaved))
            return [.. unsaved];

        // What the name shows to be no file, or too large a file, is refused unopened.
        var (kind, length) = Inspect(full);
        if (kind == FileKind.Missing)
        {
            RememberRead(full, null);
            return null;
        }
        if (kind != FileKind.File)
            throw new UnreadableFileException($"It is {Describe(kind)}, not a file.");
        if (length > MaxFileLength)
            throw TooLarge();
        byte[]? bytes;
        try
        {
            bytes = Read(full);
        }
        catch (Exception failure) when (IsFailure(failure) && failure is not UnreadableFileException)
        {
            // Once more, a refused permission too: callers set an unreadable file aside and start afresh, a high price
            // for a passing fault.
            bytes = Read(full);
        }

        RememberRead(full, bytes);
        return bytes;
    }

    /// <summary>The file as UTF-8 text without its byte-order mark; null when it is missing.</summary>
    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? DecodeText(bytes) : null;

    /// <summary>
    /// The file's text as <paramref name="parse"/> reads it; null when the file is missing. When the parser answers
    /// null the file is kept aside (<see cref="KeepDamaged"/>) and counts as missing.
    /// </summary>
    public T? ReadParsed<T>(string path, Func<string, T?> parse) where T : class
    {
        string? text;
        try
        {
            text = ReadText(path);
        }
        catch (UnreadableFileException)
        {
            KeepDamaged(path);
            return null;
        }

        if (text is null)
            return null;
        var parsed = parse(text);
        if (parsed is null)
            KeepDamaged(path);
        return parsed;
    }

    /// <summary>
    /// Renames an unreadable file to NAME.damaged (see <see cref="SetAside"/>), so that the next save does not destroy
    /// it. Whatever else stands at its name, such as a folder or a named pipe, goes the same way, or no save could take
    /// its place.
    /// </summary>
    public void KeepDamaged(string path)
    {
        try
        {
            var full = Resolve(path);
            if (!_unsaved.ContainsKey(full) && !Path.Exists(full) && !IsLink(full))
                return;

            // What was read may stand in another folder, which is none of the game's to rename in.
            KeepHeld();
            var (aside, _) = SetAside(full);
            Forget(full);

            Log.Warning($"{path} could not be read and was kept as {path}{aside[full.Length..]}");
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{path} could neither be read nor kept aside: {failure.Message}");
        }
    }

    /// <summary>
    /// Replaces the file, making its folder if need be. A crash, or a power cut, leaves the old content or the new.
    /// </summary>
    /// <exception cref="IOException">The bytes are more than a read takes, or the folder is no longer the one held;
    /// the file stays as it was. Or the folder could not be flushed after the file took its new content.</exception>
    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => Replace(path, bytes, grouped: false);

    /// <param name="grouped">Whether the file is one of a group: then the caller flushes its folder after the rename,
    /// and records its content once the whole group is written.</param>
    private void Replace(string path, ReadOnlySpan<byte> bytes, bool grouped)
    {
        RefuseLongerThanRead(path, bytes.Length);
        var full = ResolveForWriting(path);
        var pending = full + PendingSuffix;
        try
        {
            // Made anew, as opening a file that is there would write through a link planted in its place. A folder in
            // either place is none of the game's, and would refuse this write and every later one.
            if (MoveFolderAside(pending) is null)
                Remove(pending);
            WriteThrough(pending, FileMode.CreateNew, bytes);
            if (MoveFolderAside(full) is var (aside, moved))
                Log.Warning($"{path} was {Describe(moved)}, and was kept as {path}{aside[full.Length..]}");
            Rename(pending, full, overwrite: true);
            if (grouped)
                return;
            FlushFolder(Path.GetDirectoryName(full)!);
            Remember(full, bytes.ToArray());
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            DiscardPending(pending);
            throw;
        }
    }

    /// <summary>Like <see cref="WriteBytes"/>, for UTF-8 text.</summary>
    public void WriteText(string path, ReadOnlySpan<char> text, bool byteOrderMark = false)
    {
        using var buffer = Encode(text, byteOrderMark, out var length);
        WriteBytes(path, buffer.Memory.Span[..length]);
    }

    /// <exception cref="IOException">The file is a link, which may lead out of the folder.</exception>
    public void AppendText(string path, string text)
    {
        var full = ResolveForWriting(path);
        var (kind, length) = Inspect(full);
        RefuseLongerThanRead(path, length + Encoding.UTF8.GetByteCount(text));
        if (IsLink(full))
            throw new IOException($"The file \"{path}\" is a link, and is not written through.");

        // A device takes whatever is written, and opening a named pipe, which may also take the file's place after
        // this look, would wait for a reader; a link put there would lead the text out of the folder. So the file is
        // opened without waiting or following a link, and written only if it is one.
        if (kind == FileKind.File)
        {
            BeforeOperation?.Invoke(FileOperation.Create, full);
            (var opened, kind) = OpenWithoutWaiting(full, FileAccess.Write, followLink: false);
            using var stream = opened;
            if (stream is not null && (kind = Inspect(stream).Kind) == FileKind.File)
            {
                // The stream writes at its own place, which starts at 0, and macOS heeds the append flag only for a
                // write that gives no place.
                stream.Seek(0, SeekOrigin.End);
                var appended = Encoding.UTF8.GetBytes(text);
                WriteThrough(stream, full, appended);
                RememberAppended(full, appended);
                return;
            }
        }

        if (kind != FileKind.Missing)
            throw new IOException($"The file \"{path}\" is {Describe(kind)}, and is not written.");
        var made = Encoding.UTF8.GetBytes(text);
        WriteThrough(full, FileMode.CreateNew, made);
        Remember(full, made);
    }

    public void Copy(string from, string to, bool overwrite = false)
    {
        if (!overwrite && FileExists(to))
            throw new IOException($"The file \"{to}\" already exists.");
        WriteBytes(to, ReadBytes(from) ?? throw new FileNotFoundException($"There is no file \"{from}\".", from));
    }

    /// <summary>Renames a file in one step, making the folder that it moves to if need be.</summary>
    public void Move(string from, string to, bool overwrite = false)
    {
        var (fromFull, toFull) = (Resolve(from), ResolveForWriting(to));
        Rename(fromFull, toFull, overwrite);
        Moved(fromFull, toFull);
    }

    /// <summary>Deletes a file, or a link but not what it leads to. A missing one is no error.</summary>
    public void Delete(string path)
    {
        var full = Resolve(path);
        KeepHeld();
        _unsaved.Remove(full);
        Remove(full);
        Forget(full);
    }

    private static IMemoryOwner<byte> Encode(ReadOnlySpan<char> text, bool byteOrderMark, out int length)
    {
        var mark = byteOrderMark ? Encoding.UTF8.Preamble : [];
        var buffer = MemoryPool<byte>.Shared.Rent(mark.Length + Encoding.UTF8.GetMaxByteCount(text.Length));
        mark.CopyTo(buffer.Memory.Span);
        length = mark.Length + Encoding.UTF8.GetBytes(text, buffer.Memory.Span[mark.Length..]);
        return buffer;
    }

    private static string DecodeText(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[3..] : bytes);

    private static bool IsLink(string full) => new FileInfo(full).LinkTarget is not null;

    /// <summary>Whether a folder stands at the full path, and not a link to one.</summary>
    private static bool IsFolder(string full) => Directory.Exists(full) && !IsLink(full);

    /// <summary>What stands at the full path, where a link is a link.</summary>
    private static FileKind EntryKind(string full) => IsLink(full) ? FileKind.Link : Inspect(full).Kind;

    private static void Remove(string full)
    {
        if (!Path.Exists(full) && !IsLink(full))
            return;

        // The runtime would say that access to it is denied, which is untrue.
        if (IsFolder(full))
            throw new IOException($"\"{full}\" is a folder, and is not removed as a file.");
        BeforeOperation?.Invoke(FileOperation.Delete, full);
        File.Delete(full);
    }

    /// <summary>The content of the regular file at the full path; null when it has gone.</summary>
    private static byte[]? Read(string full)
    {
        var (opened, kind) = OpenWithoutWaiting(full, FileAccess.Read, followLink: true);
        if (kind == FileKind.Missing)
            return null;
        using var stream = opened ?? throw new UnreadableFileException($"It is {Describe(kind)}, not a file.");

        // What is read is what was opened: the name may lead elsewhere by now.
        (kind, var length) = Inspect(stream);
        if (kind != FileKind.File)
            throw new UnreadableFileException($"It is {Describe(kind)}, not a file.");
        if (length > MaxFileLength)
            throw TooLarge();
        BeforeOperation?.Invoke(FileOperation.Read, full);

        var content = new byte[length];
        var filled = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (filled < content.Length)
            return content[..filled];
        var next = stream.ReadByte();
        if (next < 0)
            return content;

        // The length is only what it was a moment ago, and some files, such as those of /proc, report none at all.
        using var longer = new MemoryStream();
        longer.Write(content);
        longer.WriteByte((byte)next);
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (longer.Length + read > MaxFileLength)
                throw TooLarge();
            longer.Write(buffer, 0, read);
        }

        return longer.ToArray();
    }

    /// <summary>
    /// Refuses to write a file longer than <see cref="MaxFileLength"/>, before anything is written: the next read would
    /// set it aside, and the old content with it.
    /// </summary>
    private static void RefuseLongerThanRead(string path, long length)
    {
        if (length > MaxFileLength)
        {
            throw new IOException(
                $"The file \"{path}\" would be {length} bytes, more than the {MaxFileLength >> 20} MiB that are read.");
        }
    }

    private static UnreadableFileException TooLarge() =>
        new($"It is larger than {MaxFileLength >> 20} MiB, more than the game ever writes.");

    /// <summary>
    /// Opens the file by its name and writes the bytes. Only <see cref="FileMode.CreateNew"/> comes here, which refuses
    /// whatever stands at the name, a named pipe too, rather than wait on it.
    /// </summary>
    private static void WriteThrough(string full, FileMode mode, ReadOnlySpan<byte> bytes)
    {
        BeforeOperation?.Invoke(FileOperation.Create, full);
        using var stream = new FileStream(full, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        WriteThrough(stream, full, bytes);
    }

    private static void WriteThrough(FileStream stream, string full, ReadOnlySpan<byte> bytes)
    {
        BeforeOperation?.Invoke(FileOperation.Write, full);
        stream.Write(bytes);
        BeforeOperation?.Invoke(FileOperation.Flush, full);
        FlushToDisk(stream.SafeFileHandle);
    }

    /// <summary>Sets aside a folder, not a link to one, that stands where a file should.</summary>
    /// <returns>Where it went and what was moved, as <see cref="SetAside"/> tells; null when no folder stood.</returns>
    private static (string Aside, FileKind Moved)? MoveFolderAside(string full) =>
        IsFolder(full) ? SetAside(full) : null;

    /// <summary>
    /// Renames what stands at the full path, a link itself, to NAME.damaged, replacing what stands there unless that is
    /// a folder. A folder cannot be replaced in one step, nor removed whole without losing what it holds, so it stays,
    /// and the entry goes to the first of NAME.damaged.2, NAME.damaged.3 and so on where no folder stands.
    /// </summary>
    /// <returns>The full path that it went to, and what stands there after the move: what was moved, which need not
    /// be what stood at the name when the caller looked.</returns>
    private static (string Aside, FileKind Moved) SetAside(string full)
    {
        var races = 0;
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? full + DamagedSuffix : $"{full}{DamagedSuffix}.{number}";
            if (IsFolder(aside))
                continue;
            try
            {
                if (IsFolder(full))
                {
                    Remove(aside);
                    BeforeOperation?.Invoke(FileOperation.Rename, aside);
                    Directory.Move(full, aside);
                }
                else
                {
                    Rename(full, aside, overwrite: true);
                }

                return (aside, EntryKind(aside));
            }
            catch (Exception failure) when (IsFailure(failure) && IsFolder(aside) && ++races < AsideTries)
            {
                // A folder came to that name meanwhile: the next one is tried.
            }
        }
    }

    /// <summary>Renames what stands at <paramref name="from"/>; a link is renamed itself, not what it leads to.</summary>
    private static void Rename(string from, string to, bool overwrite)
    {
        // File.Move takes a link to a folder for a missing file, so it would stay where a data file goes for ever.
        var isLinkedFolder = IsLink(from) && Directory.Exists(from);
        if (isLinkedFolder && overwrite)
            Remove(to);
        BeforeOperation?.Invoke(FileOperation.Rename, to);
        if (isLinkedFolder)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite);
    }

    private void DiscardPending(string pending)
    {
        try
        {
            Remove(pending);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // The caller hears of the first failure, and the next write replaces the leftover.
        }
    }

    private string ResolveFile(string path) =>
        Resolve(path) is var full && full != Root ? full : throw new IOException($"The path \"{path}\" names no file.");

    private string ResolveForWriting(string path)
    {
        var full = ResolveFile(path);
        KeepHeld();
        if (Path.GetDirectoryName(full) is { } folder)
            MakeFolder(Resolve(folder));
        return full;
    }

    private bool IsBelowRoot(string full)
    {
        for (var folder = Path.GetDirectoryName(full); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (folder == Root)
                return true;
            if (IsLink(folder))
                return false;
        }
        return false;
    }
}
