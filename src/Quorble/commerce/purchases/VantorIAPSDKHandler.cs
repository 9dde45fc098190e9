/*
 * Sells the products listed in IapConfig through the platform's store and reports results through
 * callbacks. DoInit builds the catalogue and starts the store; requests are refused while
 * m_Controller is null. Purchase records the action, key and callback of the one running purchase,
 * and FinishPurchase clears them before it gives the answer. A check started by DoInit ends a
 * purchase that stays unanswered after the game returns from the background. Purchases waiting in
 * delayedPurchaseProducts are handed over and confirmed by TryDelayedPurchase.
 */
namespace SDKHandlers;

/// <summary>
/// The store adapter. A purchase stays pending with the store until its answer has been given, which is when the game
/// delivers it; one that a crash cuts off therefore comes again at the next start, as a delayed purchase.
/// </summary>
public sealed partial class VantorIAPSDKHandler : MonoSingletonNeedInit<VantorIAPSDKHandler>, IIapAdapter
{
    private const string LOG_TAG = "VantorIAPSDKHandler";
    private const string NotInitializedMessage = "Purchasing is not initialized";
    private const int SecondsToAnswerAfterResume = 26;

    /// <summary>
    /// Replacements applied to the store's price text, so "US$4.99" is shown as "$4.99".
    /// </summary>
    private static readonly OrderedDictionary<string, string> CurrencyConvertLibrary = new() { ["US$"] = "$" };

    /// <summary>
    /// Products here are still unconfirmed with the store; they leave the list only after Confirm
    /// has been called for them.
    /// </summary>
    private readonly List<StoreProduct> delayedPurchaseProducts = [];

    private IStoreFront? m_Controller;
    private IStoreExtensions? m_ExtensionProvider;
    private IGooglePlayExtension? m_GooglePlayStoreExtensions;
    private IapActionType currentAction;
    private IapConfigKey currentPurchasingIapKey;
    private Action<IapResultActionParam>? currentResultCallBack;
    private Action<bool>? initSuccessCallback;
    private bool DealingCallbackMissing;
    private long LastResumeBackTime;

    private static bool IsIOS => Host.Platform == Platform.IPhone;

    public void Purchase(IapConfigKey iapKey, Action<IapResultActionParam>? resultCallBack)
    {
        KaLog.Info(LOG_TAG, $"Purchase{iapKey}");
        if (Refuses(resultCallBack))
            return;

        // An earlier purchase that was answered normally can leave this flag set with an old
        // resume time. Without the reset, the check could give up the new purchase at once.
        DealingCallbackMissing = false;
        currentAction = IapActionType.Purchasing;
        (currentPurchasingIapKey, currentResultCallBack) = (iapKey, resultCallBack);
        // Comes after the state is stored, so that an answer finds its callback and key.
        m_Controller!.StartPurchase(iapKey.ToString(), "developerPayload");
    }

    public bool HasDelayedPurchase() => delayedPurchaseProducts.Count > 0;

    public void TryDelayedPurchase(Action<IapResultActionParam>? resultCallBack)
    {
        if (Refuses(resultCallBack))
            return;

        KaLog.Info(LOG_TAG, "TryDelayedPurchase");
        // The list is read when the frame comes, so purchases added in the meantime are included.
        // The callback runs before Confirm: if it throws, nothing is confirmed and the list is
        // kept. KeysOf builds a new list, so the keys given to the callback survive the Clear.
        NextFrame(() =>
        {
            resultCallBack?.Invoke(new() { Success = HasDelayedPurchase(), IapKeys = KeysOf(delayedPurchaseProducts) });
            delayedPurchaseProducts.ForEach(m_Controller!.Confirm);
            delayedPurchaseProducts.Clear();
        });
    }

    public string? GetProductPriceString(IapConfigKey iapKey)
    {
        if (m_Controller is null)
        {
            KaLog.Warning(LOG_TAG, NotInitializedMessage);
            return null;
        }

        // Gives null for a product the store does not know as well as for an empty price, so
        // callers need their own fallback text.
        return m_Controller.Products.FirstOrDefault(product => product.Id == iapKey.ToString())?.LocalizedPrice
            is { Length: > 0 } price
            ? CurrencyConvertLibrary.Aggregate(price, (text, pair) => text.Replace(pair.Key, pair.Value))
            : null;
    }

    public void SetSimulateAskToBuy(bool flag) => m_ExtensionProvider?.Apple.SimulateAskToBuy = flag;

    protected override void DoInit(Action<bool> callbackResult)
    {
        _RestoreKeys = KaFileUtils.LoadOrStartAfresh<List<string>>(FILE_NAME);
        var catalogue = IapConfig.All().ConvertAll(ListingOf);
        // Set before the store starts, so that a promotional purchase reported during
        // initialization already has its handler.
        if (IsIOS)
            Plugins.Store.PromotionalPurchaseHandler = OnPromotionalPurchase;

        KaLog.Info(LOG_TAG, "Call Initialize");
        // Stored before Initialize is called, so that an early answer can already reach it.
        initSuccessCallback = callbackResult;
        Plugins.Store.Initialize(this, catalogue);
        KaTaskUtils.WaitForSeconds(1, DealCallbackMissing, iterations: -1);
    }

    protected override void OnAppPause(bool paused)
    {
        // Only a return from the background during a purchase starts the wait, and a further
        // return starts it anew. A purchase that never left the foreground is not timed out.
        if (!paused && currentAction == IapActionType.Purchasing)
            (DealingCallbackMissing, LastResumeBackTime) = (true, KaTimeUtils.GetDateTimeUtcNowSec());
    }

    private static StoreListing ListingOf(IapConfig row)
    {
        Dictionary<string, string> storeIds = [];
        // A missing or empty id leaves the map empty, and the listing then carries only the key.
        if (row.ProductID?.GetValueOrDefault(KaAppBaseInfo.EnumStoreTarget.ToString()) is { Length: > 0 } storeId)
            storeIds["GooglePlay"] = storeId;
        return new StoreListing(row.Key, row.Consumable, storeIds);
    }

    /// <summary>
    /// Works only while product ids are the names of IapConfigKey members, the same names that
    /// Purchase sends to the store.
    /// </summary>
    private static IapConfigKey KeyOf(StoreProduct product) => KaTypeUtils.EnumParse<IapConfigKey>(product.Id);

    private static List<IapConfigKey> KeysOf(List<StoreProduct> products) => products.ConvertAll(KeyOf);

    /// <summary>
    /// Delays answers by a frame, so that the calling method has returned before its callback runs.
    /// </summary>
    private static void NextFrame(Action action) => KaTaskUtils.WaitForFrames(1, action);

    private static void AnswerError(Action<IapResultActionParam>? resultCallBack, string reason) =>
        NextFrame(() => resultCallBack?.Invoke(new() { ErrorReason = reason }));

    /// <summary>Whether the store cannot take a request now. The caller then hears why, in the next frame.</summary>
    private bool Refuses(Action<IapResultActionParam>? resultCallBack)
    {
        if (m_Controller is null)
        {
            KaLog.Error(LOG_TAG, NotInitializedMessage);
            AnswerError(resultCallBack, "NotInited");
        }
        else if (currentAction != IapActionType.None)
        {
            AnswerError(resultCallBack, "Busy");
        }

        return m_Controller is null || currentAction != IapActionType.None;
    }

    // The action ends first, so that the callback may start the next one.
    private void FinishPurchase(IapResultActionParam result)
    {
        // Copied first, because the next statement clears the field.
        var callback = currentResultCallBack;
        (currentAction, currentPurchasingIapKey, currentResultCallBack) = (IapActionType.None, IapConfigKey.None, null);
        callback?.Invoke(result);
    }

    /// <summary>Gives up a purchase whose answer was lost while the game was in the background.</summary>
    private void DealCallbackMissing()
    {
        // With a return at second 1000, the check still waits at 1025 and gives up from 1026 on.
        // An answer that came in time has set the action back to None, which also ends the check
        // here.
        if (!DealingCallbackMissing || currentAction != IapActionType.Purchasing ||
            KaTimeUtils.GetDateTimeUtcNowSec() - LastResumeBackTime < SecondsToAnswerAfterResume)
        {
            return;
        }

        KaLog.Warning(LOG_TAG, "DealCallbackMissing");
        DealingCallbackMissing = false;
        FinishPurchase(new() { ErrorReason = "CallbackMissing" });
    }
}
