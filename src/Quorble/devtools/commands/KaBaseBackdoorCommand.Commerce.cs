/*
 * Drives the store and ad adapters from the console, for trying purchases and ads by hand. Each
 * command starts one adapter call, or a number of equal ones, and writes what comes back to the
 * log. Purchases, restores and full-screen ads answer through callbacks, so their lines may appear
 * after the command has returned. Say, LogEach and LogObject are the log helpers that the whole
 * class shares.
 */
namespace SDKHandlers.ConsolixSDK;

// These talk to the store and ad adapters directly, so the player is given nothing.
public sealed partial class KaBaseBackdoorCommand
{
    /// <summary>
    /// Looked up at each use, so a command works with the adapter that is set at that moment.
    /// </summary>
    private static IIapAdapter Store => KaAdapters.Iap.Adapter;

    private static IAdAdapter Ads => KaAdapters.Ad.Adapter;

    [ConsoleCommand("Buys a product without delivering it.")]
    public void iappurchase(IapConfigKey iapKey, bool forceException) => Store.Purchase(iapKey, result =>
    {
        // Logged before FailIf, which may throw and end the callback.
        Say($"result={result.Success}");
        FailIf(forceException);
    });

    [ConsoleCommand("Shows a product's price.")]
    public void iapprice(IapConfigKey iapKey) => Log.Info("PriceString=" + Store.GetProductPriceString(iapKey));

    [ConsoleCommand("Lists the purchases that the store restores.")]
    public void iaprestore(bool forceException) => Store.Restore(result =>
    {
        LogProducts(result);
        FailIf(forceException);
    });

    /// <summary>
    /// The key has no default, so the console still demands one, although the call covers whatever
    /// is waiting.
    /// </summary>
    [ConsoleCommand("Takes the purchases that wait, whatever the key.")]
    public void iapdelay(IapConfigKey iapKey) => Store.TryDelayedPurchase(LogProducts);

    [ConsoleCommand("Opens the ad network's debugger.")]
    public void adunitdebugger() => Ads.ShowDebugger();

    [ConsoleCommand("Tells whether an ad is ready.")]
    public void adunitready(AdUnitConfigKey key) => Say($"AdReady Return {Ads.AdReady(key)}");

    [ConsoleCommand("Shows a banner.")]
    public void adunitshowbanner(AdUnitConfigKey key, int callTimes) => Repeat(callTimes, () => Ads.AdShowBanner(key));

    [ConsoleCommand("Hides a banner.")]
    public void adunithidebanner(AdUnitConfigKey key, int callTimes) => Repeat(callTimes, () => Ads.AdHideBanner(key));

    [ConsoleCommand("Loads an ad.")]
    public void adunitload(AdUnitConfigKey key) => Ads.AdLoad(key);

    /// <summary>
    /// The integrator is passed by its name, as the second part of the row's key.
    /// </summary>
    [ConsoleCommand("Shows the configuration of an ad unit.")]
    public void adunitinfo(AdUnitConfigKey key, KaAdIntegrator integrator) =>
        LogObject(AdUnitConfig.GetItem(key, integrator.ToString()));

    /// <summary>
    /// Unlike the other ad commands, this one goes through KaAdService and not the adapter.
    /// </summary>
    [ConsoleCommand("Plays a local fallback ad.")]
    public void adshowlocal(AdLocalConfigKey adLocalConfigKey) => KaAdService.Instance.ShowRewardVideoLocal(
        adLocalConfigKey, result => Say($"ShowLocalAdPlayer play callback {result}"), null);

    [ConsoleCommand("Switches the ad network's verbose log.")]
    public void adshowLog(bool showLog)
    {
        // The debug flag and the plugin's live switch are set together to keep them in step. The
        // answer reads the switch back, so it shows what the plugin holds and not what was typed.
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.ADLog, showLog ? 1 : 0);
        Plugins.Ads.VerboseLogging = showLog;
        Say($"Verbose Logging Status: {Plugins.Ads.VerboseLogging}");
    }

    [ConsoleCommand("Shows a full-screen ad, ready or not.")]
    public void adunitshow(AdUnitConfigKey key, int callTimes) => Repeat(callTimes, () =>
    {
        // The check only adds a log line; the ad is requested either way. It is repeated on each
        // round, since an earlier show can change whether an ad is ready.
        if (!Ads.AdReady(key))
            Say($"AdReady Return {false}");
        Ads.AdShow(key, LogWillShow, LogAdResult);
    });

    private static void LogWillShow(AdResultActionParam param) =>
        LogEach(["CallBack WillShowCallBack", "param.Network = " + param.Network]);

    private static void LogAdResult(AdResultActionParam param) => LogEach(
    [
        "CallBack ResultCallBack",
        $"param.WillShowSuccess = {param.WillShowSuccess}",
        $"param.ShowSuccess = {param.ShowSuccess}",
        $"param.RewardEarn = {param.RewardEarnSuccess}",
        $"param.RewardEarnActionCalled = {param.RewardEarnActionCalled}",
    ]);

    /// <summary>
    /// Serves both restored and delayed purchases: the success line comes first, then one line for
    /// each product key.
    /// </summary>
    private static void LogProducts(IapResultActionParam result) =>
        LogEach([$"result={result.Success}", .. result.IapKeys.Select(key => $"IapKey={key}")]);

    /// <summary>
    /// Called from inside store callbacks, so the exception goes to the code that runs the
    /// callback. That shows how the adapter copes with a failing receiver.
    /// </summary>
    private static void FailIf(bool forceException)
    {
        if (forceException)
            throw new InvalidOperationException("force exception");
    }

    /// <summary>
    /// Makes the calls back to back, without waiting for callbacks: 3 asks for three shows at once,
    /// 0 does nothing, and a negative count is refused before the first call.
    /// </summary>
    private static void Repeat(int callTimes, Action call)
    {
        if (callTimes < 0)
            throw new ArgumentException($"{nameof(callTimes)} must not be negative.");
        for (var i = 0; i < callTimes; i++)
            call();
    }
}
