namespace Quorble.Ports;

/// <summary>The package that connects the game to the phone's app store. It answers on later frames.</summary>
public interface IStore
{
    /// <summary>Hears of a purchase that began in the Apple store's own pages, and waits to be continued.</summary>
    Action<StoreProduct>? PromotionalPurchaseHandler { get; set; }

    /// <summary>Connects. After its start the observer hears again of every purchase that is still pending.</summary>
    void Initialize(IStoreObserver observer, IReadOnlyList<StoreListing> catalogue);
}
