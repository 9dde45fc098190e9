using Tamberlo.Common;

namespace Tamberlo.Utils;

/// <summary>What was decided when the app was built, from the resource "BuildSettings".</summary>
public sealed class BuildSettings
{
    public const string BuildSettingsAssetName = "BuildSettings";

    public DistChannels distChannels = DistChannels.Google;
    public bool isDebug;
    public string debugLogTags = "";
    public List<string> fileToEncrypt = [];

    /// <exception cref="InvalidOperationException">The resource is missing or holds something else.</exception>
    public static BuildSettings Instance => field ??=
        Records.TryFromJson<BuildSettings>(Resources.LoadText(BuildSettingsAssetName))
        ?? throw new InvalidOperationException("BuildSettings asset no create.");

    /// <summary>Always Google, the only store that this app is built for: a read overwrites any other value.</summary>
    public static DistChannels DistChannels
    {
        get => Instance.distChannels = DistChannels.Google;
        set => Instance.distChannels = value;
    }

    public static bool IsDebug => Instance.isDebug;

    /// <summary>The tags that a debug build logs, joined by commas.</summary>
    public static string DebugLogTags => Instance.debugLogTags;

    public static List<string> GetFilesToEncrypt() => Instance.fileToEncrypt;

    /// <summary>What stands before the last separator of either kind; "" when there is none.</summary>
    public string SplitFilePath(string? fullPath) => fullPath?[..Math.Max(LastSeparator(fullPath), 0)] ?? "";

    public string SplitFileName(string? fullPath) => fullPath?[(LastSeparator(fullPath) + 1)..] ?? "";

    private static int LastSeparator(string path) => path.AsSpan().LastIndexOfAny('/', '\\');
}
