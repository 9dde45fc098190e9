namespace Quorble.Engine;

/// <summary>A step at which the file system can fail; see <see cref="Storage.BeforeOperation"/>.</summary>
public enum FileOperation
{
    Read,
    CreateFolder,
    Create,
    Write,
    Flush,
    Rename,
    Delete,
}
