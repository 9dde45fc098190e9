/*
 * Gathers a snapshot of the app, the device, usage and the install's ad source into one
 * dictionary, keyed by the constants of the nested class. It reads the app, device, Facebook and
 * Adjust services at the moment of the call and keeps nothing itself. The other part of this class
 * starts the SDKs.
 */
using Tamberlo.Analytics.Adjust;
using Tamberlo.App;
using Tamberlo.Device;
using Tamberlo.Facebook;

namespace App;

// What an outside service may be told about the user.
public sealed partial class MyApp
{
    /// <summary>
    /// Each call builds a new dictionary, so a caller may change its copy. Value types are mixed:
    /// the install time is turned from seconds since the Unix epoch into a DateTime, so 86400
    /// becomes one day after it. The ip and gdpr entries are fixed texts, not read from any
    /// service.
    /// </summary>
    public static Dictionary<string, object?> GetMetaData() => new()
    {
        [UserMetaDataKey.Target] = AppService.DistChannelsId,
        [UserMetaDataKey.AppId] = AppService.AppId,
        [UserMetaDataKey.DeviceId] = DeviceFactory.DeviceService.DeviceId,
        [UserMetaDataKey.AdvertisingId] = DeviceUtils.deviceInfo.GoogleAdId,
        [UserMetaDataKey.InstallVersion] = AppService.InstallVersion,
        [UserMetaDataKey.IsTester] = DeviceUtils.deviceInfo.IsTestDevice,
        [UserMetaDataKey.PlaySeconds] = AppService.TotalPlaySeconds,
        [UserMetaDataKey.TodayOpenCount] = AppService.TodayOpenCount,
        [UserMetaDataKey.OpenCount] = AppService.AppOpenCount,
        [UserMetaDataKey.InstallTime] = DateTime.UnixEpoch.AddSeconds(AppService.FristInstallTime),
        [UserMetaDataKey.SocialId] = FacebookService.GetUserId(),
        [UserMetaDataKey.UserGroup] = AlphaBetaUtils.GetUserGroup(),
        [UserMetaDataKey.DeviceClass] = DeviceFactory.DeviceService.DeviceModelClass,
        [UserMetaDataKey.Ip] = "[null]",
        [UserMetaDataKey.Country] = DeviceFactory.DeviceService.CountryCode,
        [UserMetaDataKey.Gdpr] = "1",
        [UserMetaDataKey.FromAdProvider] = OvxAdjustService.FromAdProvider,
        [UserMetaDataKey.FromApp] = OvxAdjustService.FromApp,
        [UserMetaDataKey.FromCampaign] = OvxAdjustService.FromCampaign,
        [UserMetaDataKey.FromCreative] = OvxAdjustService.FromCreative,
    };

    /// <summary>
    /// The receiver sees these strings, so a constant can be renamed freely but its text can't.
    /// Keep the texts distinct: with two alike, the later entry would silently overwrite the
    /// earlier one.
    /// </summary>
    public static class UserMetaDataKey
    {
        public const string Target = "target";
        public const string AppId = "aid";
        public const string DeviceId = "did";
        /// <summary>
        /// Holds the Google advertising id, while "did" holds the device service's own id.
        /// </summary>
        public const string AdvertisingId = "did2";
        public const string InstallVersion = "install_ver";
        public const string IsTester = "is_tester";
        public const string PlaySeconds = "play_seconds";
        public const string TodayOpenCount = "today_open_count";
        public const string OpenCount = "open_count";
        public const string InstallTime = "install_dt";
        /// <summary>
        /// Filled with the Facebook user id.
        /// </summary>
        public const string SocialId = "fid";
        public const string UserGroup = "user_group";
        public const string DeviceClass = "deviceclass";
        public const string Ip = "ip";
        public const string Country = "country";
        public const string Gdpr = "gdpr";
        public const string FromAdProvider = "from_adp";
        public const string FromApp = "from_app";
        public const string FromCampaign = "from_camp";
        public const string FromCreative = "from_creative";
    }
}
