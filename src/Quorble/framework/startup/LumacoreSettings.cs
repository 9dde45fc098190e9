/// <summary>What the build process recorded about this build, in the resource of the same name.</summary>
public sealed class LumacoreSettings
{
    public const string LumacoreSettingsAssetName = "LumacoreSettings";
    public const string LumacoreSettingsPath = "resources";
    public const string LumacoreSettingsAssetExtension = ".json";

    private static LumacoreSettings? instance;

    public string? buildTime;
    public string? buildCommit;
    public string? buildCloudId;

    /// <summary>The store type, as <see cref="QV_Utils.GetTargetType"/> numbers them.</summary>
    public int buildPlatform;

    public int scenesCount;
    public string[] scenes = [];
    public string iosLocationPath = "";
    public string googleLocationPath = "";
    public string amazonLocationPath = "";
    public string facebookLocationPath = "";
    public bool openFolderAfterBuild = true;
    public bool debug;

    /// <summary>The packaged settings, or the defaults when there are none that can be read.</summary>
    public static LumacoreSettings Instance =>
        instance ??= Records.TryFromJson<LumacoreSettings>(Resources.LoadText(LumacoreSettingsAssetName)) ?? new();

    public string iosOutputPath => FolderOf(iosLocationPath);

    public string googleOutputPath => FolderOf(googleLocationPath);

    public string amazonOutputPath => FolderOf(amazonLocationPath);

    public string facebookOutputPath => FolderOf(facebookLocationPath);

    public string iosOutputName => NameOf(iosLocationPath);

    public string googleOutputName => NameOf(googleLocationPath);

    public string amazonOutputName => NameOf(amazonLocationPath);

    public string facebookOutputName => NameOf(facebookLocationPath);

    public static string? GetBuildTime() => Instance.buildTime;

    public static string? GetBuildCommit() => Instance.buildCommit;

    public static string? GetBuildCloudId() => Instance.buildCloudId;

    public static int GetTargetType() => Instance.buildPlatform;

    public static bool GetDebug() => Instance.debug;

    /// <summary>Marks the settings as changed for the build tools. A running game has nothing to mark.</summary>
    public static void DirtyEditor()
    {
    }

    private static string FolderOf(string path) => path[..Math.Max(0, LastSeparator(path))];

    private static string NameOf(string path) => path[(LastSeparator(path) + 1)..];

    // Either separator counts on any system: the path was written on the machine that made the build.
    private static int LastSeparator(string path) => path.AsSpan().LastIndexOfAny('/', '\\');
}
