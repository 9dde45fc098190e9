namespace KaBase.Utils;

/// <summary>Where a path is resolved. Except for <see cref="Real"/>, a path cannot leave its location.</summary>
public enum KaLocation
{
    /// <summary>The packaged resources, read-only and named without extension.</summary>
    Resource,

    /// <summary>The app's private data folder.</summary>
    PersistentDataPath,

    /// <summary>The files shipped with the app.</summary>
    StreamingAssets,

    /// <summary>Where developer reports go: the data folder, as the app's own may be read-only.</summary>
    Editor,

    /// <summary>The path as it stands.</summary>
    Real,
}
