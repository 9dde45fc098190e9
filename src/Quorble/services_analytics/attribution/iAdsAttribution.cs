namespace Tamberlo.Analytics;

/// <summary>Asks for the search-ads attribution. Its first use makes the receiver of the answer.</summary>
public static class iAdsAttribution
{
    static iAdsAttribution() => new SceneObject(iAdsAttributionReceiver.ReceiverName).Add<iAdsAttributionReceiver>();

    /// <summary>Does nothing on a platform without search ads, such as Android.</summary>
    public static void RequestAttribution() => IAdRequestAttribution();

    private static void IAdRequestAttribution()
    {
        if (Host.Platform == Platform.IPhone)
            Plugins.SearchAds.RequestAttribution(iAdsAttributionReceiver.ReceiverName);
    }
}
