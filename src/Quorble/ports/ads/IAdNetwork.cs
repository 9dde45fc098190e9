namespace Quorble.Ports;

/// <summary>The ad-mediation service. Ads are named by the id of their unit.</summary>
public interface IAdNetwork
{
    bool VerboseLogging { get; set; }

    void SetSdkKey(string? sdkKey);

    void SetUserId(string userId);

    void Initialize(IAdObserver observer);

    /// <summary>Fetches an interstitial or a rewarded ad.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows a fetched ad, which ends as hidden or as failed to display.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Makes a banner, centred at the top or the bottom. It fetches its own ads.</summary>
    void CreateBanner(string unitId, KaAdPosition position);

    void SetBannerBackground(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    /// <summary>Shows the state of every unit, for developers.</summary>
    void ShowDebugger();
}
