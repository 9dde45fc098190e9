namespace Quorble.Ports;

/// <summary>A store that is connected.</summary>
public interface IStoreFront
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Asks the player to buy. The observer hears how it ended.</summary>
    void StartPurchase(string productId, string payload);

    /// <summary>Tells the store that a pending purchase was delivered, and need not be reported again.</summary>
    void Confirm(StoreProduct purchase);
}
