/// <summary>Prepares the receiver of the search-ads attribution answer.</summary>
public static class QV_IAd
{
    public static void Init()
    {
        if (!QV_IAdHelper.instance.IsAlive())
            new SceneObject(nameof(QV_IAdHelper)).Add<QV_IAdHelper>();
    }

    /// <summary>Asks for the answer where the platform has search ads; Android has none.</summary>
    public static void IAdRequestAttribution()
    {
        if (Host.Platform == Platform.IPhone)
            Plugins.SearchAds.RequestAttribution(nameof(QV_IAdHelper));
    }
}
