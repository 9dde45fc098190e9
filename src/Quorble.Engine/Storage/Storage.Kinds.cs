using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorble.Engine;

// Telling a file from what only looks like one. The runtime reports a named pipe, a socket and a device as an ordinary
// empty file, and it opens a file to read in a way that, for a pipe, waits for a writer that never comes: the game
// would hang before its window. So a file is opened without waiting, and then the handle, not the name, tells what was
// opened, since a pipe can take a file's place between a look at the name and the open. What is written, appended to
// or held as the lock is also opened without following a link, which could take the file's place as well and lead out
// of the folder.
public sealed partial class Storage
{
    /// <summary>
    /// The largest file that is read: far above any that the game writes, none of which comes near a megabyte. A larger
    /// one would take that much memory, and more, to be parsed.
    /// </summary>
    public const long MaxFileLength = 64L << 20;

    // The length of struct statx, and the offsets of its fields stx_mask, stx_nlink, stx_mode, stx_ino, stx_size and
    // stx_dev_major, which stx_dev_minor follows. The layout is the same on every processor that Linux runs on; that of
    // struct stat is not.
    private const int StatxLength = 256;
    private const int StxMaskOffset = 0;
    private const int StxLinksOffset = 16;
    private const int StxModeOffset = 28;
    private const int StxInodeOffset = 32;
    private const int StxSizeOffset = 40;
    private const int StxDeviceOffset = 136;

    private static bool s_hasStatx = OperatingSystem.IsLinux();

    /// <summary>
    /// The values of open(2) on the systems whose values are known here; null elsewhere, such as on Windows, which has
    /// no pipes in the file system, and where the C library lacks the call.
    /// </summary>
    private static OpenValues? s_open =
        OperatingSystem.IsLinux() ? new(
            Linux.O_RDONLY, Linux.O_WRONLY | Linux.O_APPEND, LinuxNoFollow,
            Linux.O_NONBLOCK | Linux.O_NOCTTY | Linux.O_CLOEXEC, Linux.ENXIO, Linux.ELOOP, Linux.ELOOP,
            Linux.EWOULDBLOCK)
        : OperatingSystem.IsMacOS() ? new(
            MacOS.O_RDONLY, MacOS.O_WRONLY | MacOS.O_APPEND, MacOS.O_NOFOLLOW,
            MacOS.O_NONBLOCK | MacOS.O_NOCTTY | MacOS.O_CLOEXEC, MacOS.EOPNOTSUPP, MacOS.ELOOP, MacOS.ELOOP,
            MacOS.EWOULDBLOCK)
        : OperatingSystem.IsFreeBSD() ? new(
            FreeBsd.O_RDONLY, FreeBsd.O_WRONLY | FreeBsd.O_APPEND, FreeBsd.O_NOFOLLOW,
            FreeBsd.O_NONBLOCK | FreeBsd.O_NOCTTY | FreeBsd.O_CLOEXEC, FreeBsd.EOPNOTSUPP, FreeBsd.EMLINK,
            FreeBsd.ELOOP, FreeBsd.EWOULDBLOCK)
        : null;

    /// <summary>
    /// O_NOFOLLOW on Linux, whose value differs by processor; 0 on a processor not named here. A wrong guess there
    /// could be worse than none: one processor's bit for it means another flag on another, such as Arm's O_NOFOLLOW,
    /// which is O_DIRECTORY on Alpha and would refuse every file there. Without the flag only the look at the name guards against a link: one that takes a file's place
    /// after that look is followed, and a file that it leads to is appended to or held as the lock. Nothing is made
    /// through one either way, since a file is made only where nothing stands (<see cref="FileMode.CreateNew"/>).
    /// </summary>
    private static int LinuxNoFollow => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64
            or Architecture.S390x => Linux.O_NOFOLLOW,
        Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => LinuxArm.O_NOFOLLOW,
        _ => 0,
    };

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "gone again at once",
        FileKind.File => "a file",
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.DanglingLink => "a link that leads to no file",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Socket => "a socket",
        FileKind.Stream => "a pipe or a device that cannot be read as a file",
        _ => "a device",
    };

    /// <summary>What stands at the full path, links followed, and the length of a file.</summary>
    private static (FileKind Kind, long Length) Inspect(string full)
    {
        if (Statx(Linux.AT_FDCWD, full, 0) is { } found)
            return (found.Kind, found.Length);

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

    /// <summary>What the open file is, and the length that it reports: 0 when it reports none.</summary>
    private static (FileKind Kind, long Length) Inspect(FileStream opened)
    {
        // Read while the stream, which owns the descriptor, is in use here, so the number cannot be reused meanwhile.
        if (Statx((int)opened.SafeFileHandle.DangerousGetHandle(), "", Linux.AT_EMPTY_PATH) is { } found)
            return (found.Kind, found.Length);

        // Elsewhere a regular file is told by its seeking: a pipe, a socket and a terminal cannot seek, though some
        // devices, such as /dev/zero, can.
        return opened.CanSeek ? (FileKind.File, opened.Length) : (FileKind.Stream, 0);
    }

    /// <summary>
    /// The file at the full path, opened without waiting for a writer or, to append, for a reader, as it is when the
    /// call is made. No stream when it cannot be opened for what stands there, which the kind then tells: Missing
    /// when nothing does, Link when a link does and <paramref name="followLink"/> is false.
    /// </summary>
    /// <param name="share">What the runtime lets others do with the file, where it opens it.</param>
    private static (FileStream? Stream, FileKind Kind) OpenWithoutWaiting(
        string full, FileAccess access, bool followLink, FileShare share = FileShare.Read)
    {
        if (s_open is not { } open)
            return OpenByRuntime(full, access, share);

        int descriptor;
        try
        {
            descriptor = OpenCall(
                full,
                (access == FileAccess.Read ? open.Read : open.Append) | (followLink ? 0 : open.NoFollow)
                    | open.WithoutWaiting);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            s_open = null;
            return OpenByRuntime(full, access, share);
        }

        if (descriptor >= 0)
        {
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            return (new FileStream(handle, access, bufferSize: 0), FileKind.File);
        }

        var error = Marshal.GetLastPInvokeError();
        if (!followLink && (error == open.LinkError || error == open.OtherLinkError))
            return (null, FileKind.Link);
        var (kind, _) = Inspect(full);

        // Off Linux the name does not tell a socket from a file, but opening one says what it is.
        if (kind == FileKind.File && error == open.SocketError)
            kind = FileKind.Socket;
        if (kind != FileKind.File)
            return (null, kind);
        var message = $"Cannot open \"{full}\": {Marshal.GetPInvokeErrorMessage(error)}.";
        throw error is Posix.EPERM or Posix.EACCES
            ? new UnauthorizedAccessException(message)
            : new IOException(message);
    }

    private static (FileStream? Stream, FileKind Kind) OpenByRuntime(string full, FileAccess access, FileShare share)
    {
        try
        {
            var mode = access == FileAccess.Read ? FileMode.Open : FileMode.Append;
            return (new FileStream(full, mode, access, share, bufferSize: 0), FileKind.File);
        }
        catch (FileNotFoundException)
        {
            return (null, FileKind.Missing);
        }
    }

    /// <param name="Read">The flags that read.</param>
    /// <param name="Append">The flags that append to a file that is there.</param>
    /// <param name="NoFollow">The flag that opens no link; 0 where its value is not known.</param>
    /// <param name="WithoutWaiting">The flags that neither wait for the other end of a pipe nor make a terminal the
    /// game's own, and that close the file in a program that the game starts.</param>
    /// <param name="SocketError">What open(2) fails with for a socket.</param>
    /// <param name="LinkError">What open(2) fails with for a link when it follows none.</param>
    /// <param name="OtherLinkError">The same, where a system has two answers; else the same as LinkError.</param>
    /// <param name="WouldBlock">What flock(2) fails with when another open file holds the lock.</param>
    private readonly record struct OpenValues(
        int Read, int Append, int NoFollow, int WithoutWaiting, int SocketError, int LinkError, int OtherLinkError,
        int WouldBlock);

    /// <summary>
    /// What statx tells of the path, or of the open descriptor with an empty path, and which file it is; null where the
    /// call, or the type that it was asked for, is missing, or where the runtime can tell the cause of a failure better.
    /// </summary>
    private static unsafe (FileKind Kind, long Length, FileId Id)? Statx(int folder, string path, int flags) =>
        StatxWithLinks(folder, path, flags) is { } found ? (found.Kind, found.Length, found.Id) : null;

    /// <summary>Like <see cref="Statx"/>, with the count of names that the file has; null where it is not told.</summary>
    private static unsafe (FileKind Kind, long Length, FileId Id, uint? Links)? StatxWithLinks(
        int folder, string path, int flags)
    {
        if (!s_hasStatx)
            return null;

        var buffer = stackalloc byte[StatxLength];
        int result;
        try
        {
            const uint Asked = Linux.STATX_TYPE | Linux.STATX_NLINK | Linux.STATX_INO | Linux.STATX_SIZE;
            result = StatxCall(folder, path, flags, Asked, buffer);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library by that name, or one older than the call, which the kernel may still have.
            s_hasStatx = false;
            return null;
        }

        if (result != 0)
        {
            switch (Marshal.GetLastPInvokeError())
            {
                case Linux.ENOENT or Linux.ENOTDIR:
                    return (IsLink(path) ? FileKind.DanglingLink : FileKind.Missing, 0, default, null);
                case Linux.ELOOP:
                    return (FileKind.DanglingLink, 0, default, null);
                case Linux.ENOSYS:
                    s_hasStatx = false;
                    return null;
                default:
                    // Such as a folder on the way that may not be entered: the runtime tells the cause.
                    return null;
            }
        }

        // The call fills in only the fields that the file system can tell, and says which in stx_mask.
        var record = new ReadOnlySpan<byte>(buffer, StatxLength);
        var filled = MemoryMarshal.Read<uint>(record[StxMaskOffset..]);
        if ((filled & Linux.STATX_TYPE) == 0)
            return null;
        var kind = (MemoryMarshal.Read<ushort>(record[StxModeOffset..]) & Linux.S_IFMT) switch
        {
            Linux.S_IFREG => FileKind.File,
            Linux.S_IFDIR => FileKind.Folder,
            Linux.S_IFIFO => FileKind.NamedPipe,
            Linux.S_IFSOCK => FileKind.Socket,
            Linux.S_IFLNK => FileKind.Link,
            _ => FileKind.Device,
        };

        // A length that is not told counts as none, and the file is read to its end or to the limit. The device is
        // always told, the file's number only where the file system has one.
        var id = (filled & Linux.STATX_INO) == 0 ? default : new FileId(
            MemoryMarshal.Read<ulong>(record[StxDeviceOffset..]), MemoryMarshal.Read<ulong>(record[StxInodeOffset..]));
        var links = (filled & Linux.STATX_NLINK) == 0 ? (uint?)null : MemoryMarshal.Read<uint>(record[StxLinksOffset..]);
        return (kind, (filled & Linux.STATX_SIZE) != 0 ? MemoryMarshal.Read<long>(record[StxSizeOffset..]) : 0, id, links);
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatxCall(int folder, string path, int flags, uint mask, byte* buffer);

    // Declared without the mode that open(2) takes after its flags, which it reads only when it makes a file, and so
    // never called with O_CREAT: the mode is a variadic argument, which some processors, such as Apple's arm64, pass
    // in another place than a fixed one. A file is made by the runtime instead, with FileMode.CreateNew.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenCall(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockCall(SafeFileHandle file, int operation);

    // The names and values of the C headers, so that each can be checked against them. Those of Linux hold on every
    // processor that .NET runs on there, but for O_NOFOLLOW, whose value on 32- and 64-bit Arm and on PowerPC is that
    // of LinuxArm (so is O_DIRECTORY's, not used here). Those of flock(2) are the same on every system here.
    private static class Posix
    {
        public const int EPERM = 1;
        public const int EACCES = 13;
        public const int EEXIST = 17;
        public const int LOCK_EX = 2;
        public const int LOCK_NB = 4;
    }

    private static class Linux
    {
        public const int AT_FDCWD = -100;
        public const int AT_SYMLINK_NOFOLLOW = 0x100;
        public const int AT_EMPTY_PATH = 0x1000;
        public const uint STATX_TYPE = 0x0001;
        public const uint STATX_NLINK = 0x0004;
        public const uint STATX_INO = 0x0100;
        public const uint STATX_SIZE = 0x0200;
        public const int S_IFMT = 0xF000;
        public const int S_IFSOCK = 0xC000;
        public const int S_IFLNK = 0xA000;
        public const int S_IFREG = 0x8000;
        public const int S_IFDIR = 0x4000;
        public const int S_IFIFO = 0x1000;
        public const int ENOENT = 2;
        public const int ENXIO = 6;
        public const int EWOULDBLOCK = 11;
        public const int ENOTDIR = 20;
        public const int ENOSYS = 38;
        public const int ELOOP = 40;
        public const int O_RDONLY = 0;
        public const int O_WRONLY = 1;
        public const int O_NOCTTY = 0x100;
        public const int O_APPEND = 0x400;
        public const int O_NONBLOCK = 0x800;
        public const int O_NOFOLLOW = 0x20000;
        public const int O_CLOEXEC = 0x80000;
    }

    private static class LinuxArm
    {
        public const int O_NOFOLLOW = 0x8000;
    }

    private static class MacOS
    {
        public const int O_RDONLY = 0;
        public const int O_WRONLY = 1;
        public const int O_NONBLOCK = 0x0004;
        public const int O_APPEND = 0x0008;
        public const int O_NOFOLLOW = 0x0100;
        public const int O_NOCTTY = 0x20000;
        public const int O_CLOEXEC = 0x1000000;
        public const int EWOULDBLOCK = 35;
        public const int ELOOP = 62;
        public const int EOPNOTSUPP = 102;
    }

    private static class FreeBsd
    {
        public const int O_RDONLY = 0;
        public const int O_WRONLY = 1;
        public const int O_NONBLOCK = 0x0004;
        public const int O_APPEND = 0x0008;
        public const int O_NOFOLLOW = 0x0100;
        public const int O_NOCTTY = 0x8000;
        public const int O_CLOEXEC = 0x100000;
        public const int EMLINK = 31;
        public const int EWOULDBLOCK = 35;
        public const int EOPNOTSUPP = 45;
        public const int ELOOP = 62;
    }
}
