/*
 * Acts out the life of an ad on the device itself. Load marks a unit as ready, Show spends that ad
 * on a TipCard, and the IAdObserver hears of each step through Answers.Later, not by a direct
 * call. Banners live apart from this, as sheets kept by unit ID that are created hidden and then
 * switched on and off. Initialize must come first, since it supplies the observer that the answers
 * use.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>An ad network that always has an ad, shows tips on the game in it, and sends nothing anywhere.</summary>
internal sealed class DemoAdNetwork : IAdNetwork
{
    private const int InterstitialSeconds = 3;
    private const int RewardedSeconds = 5;

    private static readonly AdDetails Details = new("Demo");

    /// <summary>
    /// Holds at most one ad per unit, whatever its format: loading twice before a show still allows
    /// one show.
    /// </summary>
    private readonly HashSet<string> _loaded = [];
    private readonly Dictionary<string, SceneObject> _banners = [];
    private IAdObserver _observer = null!;
    private int _shownCount;

    public bool VerboseLogging { get; set; }

    public void SetSdkKey(string? sdkKey) => Note("no key is needed");

    public void SetUserId(string userId) => Note("the user is not recorded");

    public void Initialize(IAdObserver observer)
    {
        _observer = observer;
        Answers.Later(observer.OnSdkInitialized);
    }

    /// <summary>
    /// The unit becomes ready inside the answer, before the observer is told, so an observer that
    /// calls Show at once finds the ad.
    /// </summary>
    public void Load(AdFormat format, string unitId) => Answers.Later(() =>
    {
        Note($"loaded {unitId}");
        _loaded.Add(unitId);
        _observer.OnAdLoadedEvent(unitId, Details);
    });

    public bool IsReady(AdFormat format, string unitId) => _loaded.Contains(unitId);

    public void Show(AdFormat format, string unitId)
    {
        // Remove both checks for the ad and spends it, so a second Show without a Load between
        // them fails.
        if (!_loaded.Remove(unitId))
        {
            Answers.Later(() => _observer.OnAdDisplayFailedEvent(unitId, new AdError("No ad is loaded."), Details));
            return;
        }

        Note($"showing {unitId}");
        var isRewarded = format == AdFormat.Rewarded;
        // When the card calls back, a rewarded ad reports its reward first and then that it is
        // hidden; an interstitial reports only the latter. The count rises only here, so failed
        // shows do not advance it.
        TipCard.Show(_shownCount++, isRewarded ? RewardedSeconds : InterstitialSeconds, () => Answers.Later(() =>
        {
            if (isRewarded)
                _observer.OnAdReceivedRewardEvent(unitId, new AdPrize("reward", 1), Details);
            _observer.OnAdHiddenEvent(unitId, Details);
        }));
        Answers.Later(() =>
        {
            _observer.OnAdDisplayedEvent(unitId, Details);
            _observer.OnAdRevenuePaidEvent(unitId, Details);
        });
    }

    public void CreateBanner(string unitId, KaAdPosition position)
    {
        // Takes away the unit's earlier banner, which nothing could reach once its entry is
        // overwritten. On a first call this passes null.
        DeviceLayer.Remove(_banners.GetValueOrDefault(unitId));
        // SetBannerBackground finds this object by its name, so the two strings must match.
        var strip = HitArea("Strip")
            .Pin(position == KaAdPosition.Bottom ? Alignment.LowerCenter : Alignment.UpperCenter)
            .Tall(QV_AdsUtils.GetADBannerHeight()).Across()
            .Holding(
                Box(Theme.Panel, radius: 0).Fill(),
                Row(AdTemplates.AdMark(), OneLine("A new puzzle every day", Theme.BodyFont, Theme.Cream)));
        // The banner counts as loaded for the observer but is not added to _loaded, so creating it
        // does not change IsReady.
        _banners[unitId] = DeviceLayer.AddSheet("Banner", DeviceLayer.Level.Banner).Holding(strip).Hidden();
        Answers.Later(() => _observer.OnAdLoadedEvent(unitId, Details));
    }

    /// <summary>
    /// Does nothing for a unit without a banner, as do ShowBanner and HideBanner.
    /// </summary>
    public void SetBannerBackground(string unitId, Color color) =>
        _banners.GetValueOrDefault(unitId)?.Find("Strip")?.Get<Image>()?.Colored(color);

    public void ShowBanner(string unitId) => _banners.GetValueOrDefault(unitId)?.SetActive(true);

    public void HideBanner(string unitId) => _banners.GetValueOrDefault(unitId)?.SetActive(false);

    public void ShowDebugger()
    {
        // Lists the ready units in order, then the banners; a unit that has both gets two lines.
        var lines = _loaded.Order().Select(unitId => $"{unitId}: loaded").Concat(
            _banners.Select(banner => $"{banner.Key}: {(banner.Value.ActiveSelf ? "shown" : "hidden")}"));
        Plugins.Alerts.Show(
            "Ad units",
            string.Join('\n', lines.DefaultIfEmpty("No unit holds an ad.")),
            [new AlertChoice("OK", null, AlertChoiceStyle.Positive)]);
    }

    private void Note(string message)
    {
        if (VerboseLogging)
            Log.Info("Ad network: " + message);
    }
}
