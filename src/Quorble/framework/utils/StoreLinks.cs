/// <summary>The app's pages in the stores, whose hosts come from the settings.</summary>
public static class StoreLinks
{
    /// <summary>Where a player of the given store type can write a review.</summary>
    public static string Review(int storeType, string appId, string packageId) => storeType switch
    {
        QV_Utils.TARGET_IOS => AppStore(appId) + "?action=write-review",
        QV_Utils.TARGET_GOOGLE => $"https://{Settings.Get("play_store_host")}/store/apps/details?id={packageId}",
        QV_Utils.TARGET_AMAZON => $"http://{Settings.Get("amazon_store_host")}/gp/mas/dl/android?p={packageId}",
        _ => AppStore(appId),
    };

    private static string AppStore(string appId) => $"itms-apps://{Settings.Get("app_store_host")}/app/id{appId}";
}
