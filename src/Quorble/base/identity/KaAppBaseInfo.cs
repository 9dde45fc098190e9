using System.Globalization;

namespace KaBase.Utils;

/// <summary>Who and where the app is: its ids, store and version, and the device that it runs on.</summary>
public static class KaAppBaseInfo
{
    internal const StoreTargetEnum Store = StoreTargetEnum.Google;
    private const string FileName = "AppInfoData";
    private const double SmallestTabletInches = 6.5;

    private static AppInfoData? _AppData;
    private static string? _Did;
    private static int _version;
    private static string? _countryCode;
    private static string? _timeZone;
    private static string? _Uuid;

    public static int Aid => AppConfig.GetInt(AppConfigKey.Aid);

    /// <summary>The device id. It stays the same for the life of the installation.</summary>
    public static string Did => _Did ??= FindDid();

    public static AppInfoData AppData => _AppData ??= KaFileUtils.LoadOrStartAfresh<AppInfoData>(FileName);

    /// <summary>The platform's own device identifier, which a reset of the device can change.</summary>
    public static string? Uuid => Host.Platform switch
    {
        Platform.Android => _Uuid = Plugins.Info.GetAndroidID(),
        Platform.IPhone => _Uuid,
        _ => "",
    };

    public static int Target => (int)Store;
    public static StoreTargetEnum EnumStoreTarget => Store;
    public static string TargetName => nameof(StoreTargetEnum.Google);
    public static string VersionString => QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "ver_string", "");

    /// <summary>The version as one number: 1.2.3 is 123.</summary>
    public static int Version =>
        _version != 0 ? _version : _version = KaTypeUtils.KaVersionStringToInt(VersionString, width: 1);

    public static string CountryCode => _countryCode ??= Plugins.Activity?.CountryCode ?? "";

    /// <summary>The zone's standard offset from UTC in hours, such as "5.5".</summary>
    public static string TimeZone =>
        _timeZone ??= Clock.TimeZone.BaseUtcOffset.TotalHours.ToString(CultureInfo.InvariantCulture);

    public static string DeviceModel => Host.DeviceModel;

    /// <summary>1 for a phone, 2 for a tablet.</summary>
    public static int DeviceType => IsPad() ? 2 : 1;

    public static bool IsTest => KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.Test);
    public static string StoreID => QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "target_package_id", "");

    /// <summary>The app's page in the store. It has no host until the store's address is set.</summary>
    public static string StoreURL => StoreLinks.Review(QV_Utils.TARGET_GOOGLE, appId: "", StoreID);

    public static string UserReviewURL => StoreURL;

    public static void SaveAppInfoDatatoFile() =>
        KaFileUtils.SaveJsonFile(KaLocation.PersistentDataPath, FileName, AppData, isEncrypt: true, isSafe: true);

    public static void RefreshUuid() => _Uuid = null;

    public static bool IsPad() => IsPad(Display.Width, Display.Height, Display.Dpi);

    internal static bool IsPad(int width, int height, float dpi) =>
        Math.Max(width, height) < 2 * Math.Min(width, height)
        && Math.Sqrt(width * width + height * height) / dpi > SmallestTabletInches;

    private static string FindDid()
    {
        if (string.IsNullOrEmpty(AppData.Did))
        {
            AppData.Did = Uuid is { Length: > 0 } uuid ? uuid : $"X{Chance.NewGuid():N}";
            SaveAppInfoDatatoFile();
        }
        return AppData.Did;
    }

    /// <summary>What the file "AppInfoData" holds.</summary>
    public sealed class AppInfoData
    {
        public string Did = "";
    }
}
