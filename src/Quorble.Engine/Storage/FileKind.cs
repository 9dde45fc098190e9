namespace Quorble.Engine;

/// <summary>What stands at a name, with links followed.</summary>
internal enum FileKind
{
    Missing,
    File,
    Folder,

    /// <summary>A link, where what is opened follows none.</summary>
    Link,

    /// <summary>A link whose target is missing, or a loop of links.</summary>
    DanglingLink,
    NamedPipe,
    Socket,
    Device,

    /// <summary>An open file that cannot seek, where the system does not say what it is: a pipe or a device.</summary>
    Stream,
}
