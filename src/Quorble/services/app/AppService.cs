using System.Globalization;
using Tamberlo.Analytics.Ovx;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>
/// The app's state: channel, versions, open counts, play time and the consent answer. It starts at the first use of
/// any member. No setter writes the file: the record reaches the disk at a pause, a quit or a change of the UTC date.
/// </summary>
public static partial class AppService
{
    public const string PATH_FORMAT = DataStorage.PATH_FORMAT;
    public const string CLOUD_BUILD_MANIFEST = "CloudBuildManifest";

    // Not constants: reading a name must start the service, which registers the categories.
    public static readonly string logTag = "app";
    public static readonly string CATEG_APPCFG = QV_Const.CATEG_CFG;
    public static readonly string CATEG_APPPARAMS = QV_Const.CATEG_APP_PARAMS;

    private static readonly string prstDataPath;
    private static readonly PersistentData prstData;

    static AppService()
    {
        if (BuildSettings.IsDebug)
            Debugger.SetLogEnable(BuildSettings.DebugLogTags.Split(','), true);

        prstDataPath = FileIO.PrivatePath("ka_app_prst");
        DistChannels = ReadManifestChannel() ?? BuildSettings.DistChannels;
        RegisterCategories(DistChannels.ToString().ToLowerInvariant());
        prstData = ReadPersistentData();
        NoteVersion();
        StartSessions();
    }

    public static string AppId => DataStorage.GetString(CATEG_APPCFG, "aid", "");

    public static DistChannels DistChannels { get; }

    public static int DistChannelsId => (int)DistChannels;

    public static int Version => DataStorage.GetInt(CATEG_APPCFG, "ver", 0);

    /// <summary>Whether this is the first start of this version, after an install or an update.</summary>
    public static bool IsNewInstall { get; private set; }

    public static bool InstallByUpdate { get; private set; }

    public static int PreviousVersion => prstData.prevVer;

    public static int InstallVersion => prstData.installVer;

    public static int FristInstallTime => prstData.installUtcTime;

    /// <inheritdoc cref="QV_Utils.GetLanguage"/>
    public static string SystemLanguage => QV_Utils.GetLanguage();

    public static bool AutoTrack { get; set; }

    /// <summary>When the update prompt was last shown, in UTC seconds.</summary>
    public static int LastUpdateDialogShowTime
    {
        get => prstData.lastUpdateDialogShowTime;
        set => prstData.lastUpdateDialogShowTime = value;
    }

    /// <summary>Whether ids may be read without asking. If not, the analytics service is told to ask.</summary>
    public static bool NormalGetIdInfo()
    {
        if (DistChannels != DistChannels.Apple)
            return true;
        OvxService.ShowATTrack = true;
        return false;
    }

    private static DistChannels? ReadManifestChannel()
    {
        var manifest = JsonUtils.GetJsonMap(FileIO.ReadTextFromResources(CLOUD_BUILD_MANIFEST), safely: true)!;
        var target = manifest["cloudBuildTargetName"].Text.ToLower(CultureInfo.InvariantCulture);
        return target.Contains("apple") ? DistChannels.Apple
            : target.Contains("google") ? DistChannels.Google
            : target.Contains("amazon") ? DistChannels.Amazon
            : null;
    }

    private static void RegisterCategories(string channel)
    {
        DataStorage.RegisterCategory(CATEG_APPCFG, DataType.Project, "", $"Data/appcfg_{channel}");
        // The framework's store keeps its remote parameters in the same file.
        DataStorage.RegisterCategory(CATEG_APPPARAMS, new DataClassForAB(
            CATEG_APPPARAMS, DataType.PersistentOrProject, $"/appparams_{channel}.jsn", $"Data/appparams_{channel}")
        {
            SharesItsFile = true,
        });
    }

    private static void NoteVersion()
    {
        if (prstData.installVer == 0)
            prstData.installVer = Version;

        if (prstData.ver == 0)
        {
            prstData.ver = Version;
            prstData.installUtcTime = TimeUtils.GetUtcDtSec();
            IsNewInstall = true;
        }
        else if (prstData.ver < Version)
        {
            (prstData.prevVer, prstData.ver) = (prstData.ver, Version);
            IsNewInstall = InstallByUpdate = true;
        }
    }

    private static PersistentData ReadPersistentData()
    {
        // One that cannot be read is told in the one line that sets it aside, as every other data file is.
        var record = FileIO.ReadParsed(prstDataPath, Records.FromJson<PersistentData>);
        record ??= WithConsentRegime(new PersistentData());
        Debugger.Log(logTag, "read application persistent data.");
        return record;
    }

    private static void WritePersistentData()
    {
        FileIO.WriteText(prstDataPath, Records.ToJson(prstData), encrypt: true);
        Debugger.Log(logTag, "write application persistent data.");
    }
}
