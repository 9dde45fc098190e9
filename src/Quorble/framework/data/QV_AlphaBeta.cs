/// <summary>
/// Puts the device into one of four groups, so that the backend can try parameters on some players only.
/// </summary>
public static class QV_AlphaBeta
{
    private const string OverrideKey = "debug_user_group";

    /// <summary>The developer's override when there is one, else the device's own group.</summary>
    public static int GetUserGroup() =>
        QV_Debug.GetString(OverrideKey) is { Length: > 0 } group ? StoredValue.ToInt(group) : GetAverageUserGroup();

    public static int GetAverageUserGroup() => UserGroups.OfDevice(QV_Utils.GetDeviceId());

    public static string GetKeyInGroup(string key) => UserGroups.KeyIn(GetUserGroup(), key);

    public static int GetFeatureEnabled(string featureName) => QV_Data.GetInt(
        QV_Data.CATEGORY_APPPARAMS,
        GetKeyInGroup(featureName),
        QV_Data.GetInt(QV_Data.CATEGORY_APPPARAMS, featureName, 0));

    public static void SetUserGroup(string userGroup) => QV_Debug.SetString(OverrideKey, userGroup, saveNow: true);
}
