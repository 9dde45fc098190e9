using System.Runtime.InteropServices;

namespace Quorble.Engine;

// Telling a file from what only looks like one. The runtime reports a named pipe, a socket and a device as an ordinary
// empty file, and opening a pipe to read it waits for a writer that never comes: the game would hang before its window.
public sealed partial class Storage
{
    /// <summary>
    /// The largest file that is read: far above any that the game writes, none of which comes near a megabyte. A larger
    /// one would take that much memory, and more, to be parsed.
    /// </summary>
    public const long MaxFileLength = 64L << 20;

    // The layout of statx is the same on every processor that Linux runs on; that of stat is not.
    private const int CurrentFolder = -100;
    private const uint WantTypeAndSize = 0x001 | 0x200;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;
    private const int NotImplemented = 38;

    private static bool s_hasStatx = OperatingSystem.IsLinux();

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.DanglingLink => "a link that leads to no file",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Socket => "a socket",
        _ => "a device",
    };

    /// <summary>What stands at the full path, links followed, and the length of a file.</summary>
    private static (FileKind Kind, long Length) Inspect(string full)
    {
        if (s_hasStatx && Statx(full) is { } found)
            return found;

        // Elsewhere only what the runtime tells: a folder, a link to nothing, or something taken for a file.
        var entry = new FileInfo(full);
        if (entry.LinkTarget is not null)
        {
            var target = entry.ResolveLinkTarget(returnFinalTarget: true);
            if (target is null || !target.Exists)
                return (FileKind.DanglingLink, 0);
            return target is DirectoryInfo ? (FileKind.Folder, 0) : (FileKind.File, ((FileInfo)target).Length);
        }

        if (Directory.Exists(full))
            return (FileKind.Folder, 0);
        return entry.Exists ? (FileKind.File, entry.Length) : (FileKind.Missing, 0);
    }

    private static unsafe (FileKind Kind, long Length)? Statx(string full)
    {
        var buffer = stackalloc byte[StatxSize];
        int result;
        try
        {
            result = StatxCall(CurrentFolder, full, 0, WantTypeAndSize, buffer);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call, which the kernel may still have.
            s_hasStatx = false;
            return null;
        }

        if (result != 0)
        {
            switch (Marshal.GetLastPInvokeError())
            {
                case NoSuchEntry or NotAFolder:
                    return (IsLink(full) ? FileKind.DanglingLink : FileKind.Missing, 0);
                case TooManyLinks:
                    return (FileKind.DanglingLink, 0);
                case NotImplemented:
                    s_hasStatx = false;
                    return null;
                default:
                    // Such as a folder on the way that may not be entered: the runtime tells the cause.
                    return null;
            }
        }

        var span = new ReadOnlySpan<byte>(buffer, StatxSize);
        var kind = (MemoryMarshal.Read<ushort>(span[ModeOffset..]) & 0xF000) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.NamedPipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
        return (kind, MemoryMarshal.Read<long>(span[SizeOffset..]));
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatxCall(int folder, string path, int flags, uint mask, byte* buffer);
}
