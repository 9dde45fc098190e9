/*
 * Receives the store's notices and turns them into answers for the purchase or restore that is
 * running. A bought product comes in through ProcessPurchase, which sorts it by currentAction:
 * into restoreProducts for FinishRestore, to CompletePurchase a frame later, or to KeepForLater.
 * The product stays pending at the store until Confirm is called on it. OnInitialized has to come
 * first, as it sets the m_Controller that CompletePurchase and FinishRestore confirm through.
 */
namespace SDKHandlers;

// What the store reports. A start that fails is never answered, so the slot keeps its unavailable adapter.
public sealed partial class VantorIAPSDKHandler : IStoreObserver
{
    public void OnInitialized(IStoreFront controller, IStoreExtensions extensions)
    {
        KaLog.Info(LOG_TAG, "OnInitialized");
        (m_Controller, m_ExtensionProvider) = (controller, extensions);
        if (IsIOS)
        {
            extensions.Apple.PurchaseDeferred += OnPurchaseDeferred;
            foreach (var product in controller.Products.Where(product => !string.IsNullOrEmpty(product.TransactionId)))
            {
                KaLog.Warning(
                    LOG_TAG, $"product.definition.id={product.Id} product.transactionID={product.TransactionId}");
            }
        }

        m_GooglePlayStoreExtensions = extensions.GooglePlay;
        // Cleared before the call, so a second OnInitialized does not answer the same caller
        // again.
        var callback = initSuccessCallback;
        initSuccessCallback = null;
        callback?.Invoke(true);
    }

    public void OnInitializeFailed(string reason, string? message = null) =>
        KaLog.Error(LOG_TAG, $"Initialize Failed error:{reason}" + (message is null ? "" : $" message:{message}"));

    /// <summary>
    /// Answers Pending in all three cases, since delivery happens later. NextFrame lets this method
    /// return that state before CompletePurchase confirms the product.
    /// </summary>
    public PurchaseState ProcessPurchase(StoreProduct product)
    {
        KaLog.Info(LOG_TAG, $"ProcessPurchase({product.Id}) currentAction={currentAction}");
        if (currentAction == IapActionType.Restoring)
            restoreProducts.Add(product);
        else if (IsPurchasing(product))
            NextFrame(() => CompletePurchase(product));
        else
            KeepForLater(product);
        return PurchaseState.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        KaLog.Info(LOG_TAG, $"PurchaseFailed reason={reason} product={product.Id}) currentAction={currentAction}");
        // A failure of another product must not end the purchase under way, so it is only logged.
        if (!IsPurchasing(product))
            return;

        // The player owns the product already, which is as good as having bought it.
        FinishPurchase(reason == PurchaseFailure.DuplicateTransaction
            ? new() { Success = true, RestoreSuccess = true, IapKeys = [currentPurchasingIapKey] }
            : new() { ErrorReason = reason.ToString() });
    }

    private void OnPurchaseDeferred(StoreProduct product)
    {
        KaLog.Info(LOG_TAG, $"PurchaseProcessingDeferred({product.Id}) currentAction={currentAction}");
        if (IsPurchasing(product))
            FinishPurchase(new() { Deferred = true });
    }

    private void OnPromotionalPurchase(StoreProduct product)
    {
        KaLog.Info(LOG_TAG, "ApplePromotionalPurchaseInterceptorCallback" + product.Id);
        m_ExtensionProvider?.Apple.ContinuePromotionalPurchases();
    }

    /// <summary>
    /// The id must equal the enum name of the key exactly, letter case included.
    /// </summary>
    private bool IsPurchasing(StoreProduct product) =>
        currentAction == IapActionType.Purchasing && product.Id == currentPurchasingIapKey.ToString();

    private void CompletePurchase(StoreProduct product)
    {
        // Another notice can have answered the purchase during the frame in between.
        if (!IsPurchasing(product))
        {
            KeepForLater(product);
            return;
        }

        // Answered before it is confirmed: if the app stops in between, the store still holds the
        // purchase as pending.
        FinishPurchase(new() { Success = true, IapKeys = [currentPurchasingIapKey] });
        m_Controller!.Confirm(product);
    }

    private void KeepForLater(StoreProduct product)
    {
        // Skips ids in _RestoreKeys, purchases that Google reports as deferred, and products
        // already listed. Without the Google extensions the middle test yields null, which counts
        // as not deferred.
        if (!_RestoreKeys.Contains(product.Id) && m_GooglePlayStoreExtensions?.IsDeferred(product) != true &&
            !delayedPurchaseProducts.Contains(product))
        {
            delayedPurchaseProducts.Add(product);
        }
    }
}
