/// <summary>Where a data category keeps its values.</summary>
public enum DataType
{
    /// <summary>In a packaged resource. Writes are ignored.</summary>
    Project = 0,

    /// <summary>In a file of the internal storage folder.</summary>
    Persistent = 1,

    /// <summary>In a file, with a packaged resource behind it for the keys that the file lacks.</summary>
    PersistentOrProject = 2,
}
