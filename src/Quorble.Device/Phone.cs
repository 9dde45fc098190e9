namespace Quorble.Device;

/// <summary>The phone that the game believes it runs on.</summary>
public static class Phone
{
    /// <summary>Plugs in every stand-in. A host calls it once, after starting the engine.</summary>
    public static void PowerOn()
    {
        var diskNotice = new DiskNotice();
        Storage.Data.SavesRefused += diskNotice.OnSavesRefused;
        Storage.Data.SaveTooLong += _ => diskNotice.OnSaveTooLong();
        Plugins.Store = new DemoStore();
        Plugins.Ads = new DemoAdNetwork();
        Plugins.Alerts = new AlertPackage();
        Plugins.Attribution = new AttributionService();
        Plugins.Consent = new ConsentPlatform();
        Plugins.CrashReports = new CrashReports();
        Plugins.SearchAds = new SearchAds();
        Plugins.Social = new SocialLogin();
        Plugins.Activity = new HostActivity();
        Plugins.Dialog = new NativeDialog();
        Plugins.Share = new ShareSheet();
        Plugins.WebView = new WebPanel();
        Plugins.Notifications = new NotificationCenter();
        Plugins.Info = new NativeInfo();
        Plugins.Log = new NativeLog();
        Plugins.Links = new LinkOpener();
    }
}
