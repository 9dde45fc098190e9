using Tamberlo.Device;
using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>The player's A/B group, 1 to 4 by the device id unless a developer has stored another.</summary>
public static class AlphaBetaUtils
{
    private const string GroupKey = "user_device_group";

    public static int GetUserGroup() =>
        DebugUtils.GetString(GroupKey) is { Length: > 0 } stored ? StoredValue.ToInt(stored) : GetAverageUserGroup();

    public static int GetAverageUserGroup() => UserGroups.OfDevice(DeviceFactory.DeviceService.DeviceId);

    public static void SetUserGroup(string userGroup) => DebugUtils.SetString(GroupKey, userGroup, saveNow: true);

    /// <summary>The key under which the player's group has a value of its own, such as "au_interval.3".</summary>
    public static string GetKeyInGroup(string key) => UserGroups.KeyIn(GetUserGroup(), key);
}
