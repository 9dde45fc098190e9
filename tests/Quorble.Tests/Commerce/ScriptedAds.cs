/*
 * Stands in for the ad network in tests. Loads are answered inside the call itself, by HasAds,
 * while shows are left open for the test to end. Start must put the network in place before the
 * framework starts, because Init hands over the observer that the rest depends on.
 */
namespace Quorble.Tests;

/// <summary>An ad network whose shows end only as the test says through <see cref="Observer"/>.</summary>
internal sealed class ScriptedAds : IAdNetwork
{
    public IAdObserver Observer { get; private set; } = null!;
    public bool HasAds { get; set; } = true;
    public List<double> RewardedLoadTimes { get; } = [];
    /// <summary>
    /// Written by the framework through ShowBanner and HideBanner, and by tests that want to fake a
    /// banner on screen.
    /// </summary>
    public bool IsBannerShown { get; set; }
    public bool VerboseLogging { get; set; }

    /// <summary>Starts the framework over a new scripted network, and lets the first loads happen.</summary>
    public static ScriptedAds Start(Driver driver, bool hasAds = true)
    {
        var ads = new ScriptedAds { HasAds = hasAds };
        Plugins.Ads = ads;
        QV_Lumacore.Init();
        // Gives the framework time to make its first loads, so a test begins with ads ready or
        // already refused.
        driver.Seconds(1.2);
        return ads;
    }

    /// <summary>
    /// The observer is stored before it is told, because it may ask for a load at once and Load
    /// answers through it.
    /// </summary>
    public void Initialize(IAdObserver observer) => (Observer = observer).OnSdkInitialized();

    public void Load(AdFormat format, string unitId)
    {
        if (format == AdFormat.Rewarded)
            RewardedLoadTimes.Add(Clock.RealTime);
        if (HasAds)
            Observer.OnAdLoadedEvent(unitId, new AdDetails("VUNGLE_BIDDING"));
        else
            Observer.OnAdLoadFailedEvent(unitId, new AdError("No fill"));
    }

    public bool IsReady(AdFormat format, string unitId) => HasAds;

    public void ShowBanner(string unitId) => IsBannerShown = true;

    public void HideBanner(string unitId) => IsBannerShown = false;

    public void Show(AdFormat format, string unitId) { }

    public void SetSdkKey(string? sdkKey) { }

    public void SetUserId(string userId) { }

    public void CreateBanner(string unitId, KaAdPosition position) { }

    public void SetBannerBackground(string unitId, Color color) { }

    public void ShowDebugger() { }
}
