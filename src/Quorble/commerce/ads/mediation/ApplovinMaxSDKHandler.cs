using System.Collections.Concurrent;

namespace SDKHandlers;

/// <summary>
/// The ad adapter over the mediation service. It keeps one unit for each unit id, and keeps them loaded.
/// </summary>
public sealed partial class ApplovinMaxSDKHandler : SingletonNeedInit<ApplovinMaxSDKHandler>, IAdAdapter
{
    /// <summary>The longest that a show is expected to take, in seconds.</summary>
    public const int MaxBusyTime = 600;

    private const string IntegratorName = nameof(KaAdIntegrator.ApplovinMax);

    // The service's events look their unit up from the service's own thread.
    private static readonly ConcurrentDictionary<string, KaAdUnit> kaAdUnitDictionary = [];

    private Action<bool>? initCallback;
    private KaAdUnit[]? autoLoadUnits;

    /// <summary>An interstitial or a rewarded ad has been started, and has not answered yet.</summary>
    public bool Showing { get; private set; }

    public long ShowingBegin { get; private set; }

    public KaAdIntegrator Integrator => KaAdIntegrator.ApplovinMax;

    public static AdUnitConfig? GetAdUnitConfigofIntegrator(AdUnitConfigKey key) =>
        AdUnitConfig.GetItem(key, IntegratorName);

    /// <summary>The key's unit, made on first use. Null when the key has no row, no unit id or no kind.</summary>
    public static KaAdUnit? GetAdUnit(AdUnitConfigKey key)
    {
        if (GetAdUnitConfigofIntegrator(key) is { } row && row.GetUnitNetWorkID() is { Length: > 0 } unitId &&
            (GetAdUnitByNetworkID(unitId) ?? MakeUnit(row)) is { } unit)
        {
            return kaAdUnitDictionary[unitId] = unit;
        }

        LogInfo($"{key} adUnitKeyEmpty UnitNetWorkID");
        return null;
    }

    public static KaAdUnit? GetAdUnit(string keyName) => GetAdUnit(KaTypeUtils.EnumParse<AdUnitConfigKey>(keyName));

    public static KaAdUnit? GetAdUnitByNetworkID(string id) => kaAdUnitDictionary.GetValueOrDefault(id);

    /// <summary>Writes to the log, on a device that is marked for testing.</summary>
    public static void LogInfo(string info)
    {
        if (KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.Test))
            Log.Info("Ad " + info);
    }

    public bool AdReady(AdUnitConfigKey adUnitKey) =>
        !KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.AdReadyFalse) && GetAdUnit(adUnitKey)?.IsReady() == true;

    public void AdShow(
        AdUnitConfigKey adUnitKey,
        Action<AdResultActionParam>? willShowCallBack,
        Action<AdResultActionParam>? resultCallBack)
    {
        if (GetAdUnit(adUnitKey) is not { } unit || !CanShow(adUnitKey))
        {
            KaTaskUtils.SafeInvoke(resultCallBack, new AdResultActionParam());
            return;
        }

        (Showing, ShowingBegin) = (true, KaTimeUtils.GetDateTimeUtcNowSec());
        unit.Show(ad => KaTaskUtils.SafeInvoke(willShowCallBack, ad), result =>
        {
            Showing = false;
            KaTaskUtils.SafeInvoke(resultCallBack, result);
        });
    }

    public void AdShowBanner(AdUnitConfigKey adUnitKey) => GetBannerUnit(adUnitKey)?.ShowBanner();

    public void AdHideBanner(AdUnitConfigKey adUnitKey) => GetBannerUnit(adUnitKey)?.HideBanner();

    /// <exception cref="NotSupportedException">Always: layouts leave a fixed room for the banner.</exception>
    public Rect AdGetBannerLayout(AdUnitConfigKey adUnitKey) =>
        throw new NotSupportedException("The mediation service does not report a banner's layout.");

    /// <exception cref="NotSupportedException">Always: the unit's row holds the position.</exception>
    public KaAdPosition AdGetBannerPosition(AdUnitConfigKey adUnitKey) =>
        throw new NotSupportedException("The mediation service does not report a banner's position.");

    /// <summary>Loads a unit, even while it is backing off after errors.</summary>
    public void AdLoad(AdUnitConfigKey adUnitKey) => GetAdUnit(adUnitKey)?.Load(notCardLoadInterval: true);

    public void ShowDebugger() => Plugins.Ads.ShowDebugger();

    /// <summary>Runs every second. Each unit decides for itself whether it needs a load.</summary>
    public void AutoLoadTimer()
    {
        autoLoadUnits ??=
        [
            .. AdUnitConfig.GetItemsbySubKey(IntegratorName)
                .Where(row => row is { AutoLoad: true, AdType: not KaAdType.b })
                .Select(row => GetAdUnit(row.Key))
                .OfType<KaAdUnit>(),
        ];
        foreach (var unit in autoLoadUnits)
            unit.Load(notCardLoadInterval: false);
    }

    protected override void DoInit(Action<bool> callbackResult)
    {
        initCallback = callbackResult;
        Plugins.Ads.SetSdkKey(SDKConfig.GetStringByTarget(SDKConfigKey.AppLovin_SdkKey));
        Plugins.Ads.SetUserId(KaAppBaseInfo.Did);
        Plugins.Ads.VerboseLogging = KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.ADLog);
        Plugins.Ads.Initialize(this);
    }

    private static KaAdUnit? MakeUnit(AdUnitConfig row) => row.AdType switch
    {
        KaAdType.r => new KaRewardAdUnit(row),
        KaAdType.s => new KaInterstitialAdUnit(row),
        KaAdType.b => new KaBannerAdUnit(row),
        _ => null,
    };

    private static bool IsBanner(AdUnitConfigKey key) => GetAdUnitConfigofIntegrator(key)?.AdType == KaAdType.b;

    private static KaAdUnit? GetBannerUnit(AdUnitConfigKey key)
    {
        var unit = GetAdUnit(key);
        if (unit is null || IsBanner(key))
            return unit;

        Log.Warning($"{key} is Not a Banner Ad");
        return null;
    }

    private bool CanShow(AdUnitConfigKey key)
    {
        if (IsBanner(key))
        {
            Log.Warning($"{key} is a Banner Ad, Please use ShowAdBanner");
            return false;
        }

        if (Showing)
            LogInfo("An Ad is Showing");
        return !Showing;
    }
}
