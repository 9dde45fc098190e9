namespace Quorble.Ports;

/// <summary>Takes the store's notices, on the main thread.</summary>
public interface IStoreObserver
{
    void OnInitialized(IStoreFront controller, IStoreExtensions extensions);

    void OnInitializeFailed(string reason, string? message = null);

    /// <summary>A product was paid for, now or at some earlier time.</summary>
    PurchaseState ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
