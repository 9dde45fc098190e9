namespace Quorble.Engine;

/// <summary>
/// What stands at a file's name is no file that can be read: a folder, a named pipe, a device, a link to nothing, or a
/// file larger than <see cref="Storage.MaxFileLength"/>. It was either not opened, or opened without waiting and read
/// no further than that length, so the read neither blocked nor filled the memory.
/// </summary>
public sealed class UnreadableFileException(string message) : IOException(message);
