namespace Quorble.Ports;

/// <summary>What only the Apple store can do.</summary>
public interface IAppleExtension
{
    /// <summary>A purchase waits for somebody's approval.</summary>
    event Action<StoreProduct>? PurchaseDeferred;

    /// <summary>Makes test purchases wait for an approval.</summary>
    bool SimulateAskToBuy { get; set; }

    /// <summary>Reports the player's earlier purchases to the observer, then answers whether that worked.</summary>
    void RestoreTransactions(Action<bool> callback);

    void ContinuePromotionalPurchases();
}
