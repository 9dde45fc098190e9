/*
 * Stands in for the app store and all of its extensions in one object. Requests from the framework
 * are only noted in Started, Confirmed and RestoreAnswer; tests read those and reply with Pay,
 * Defer or the observer. Start has to run first, since the products and the observer arrive during
 * Init.
 */
namespace Quorble.Tests;

/// <summary>A store that says nothing until the test has it speak through <see cref="Observer"/>.</summary>
internal sealed class ScriptedStore : IStore, IStoreFront, IStoreExtensions, IAppleExtension, IGooglePlayExtension
{
    public event Action<StoreProduct>? PurchaseDeferred;

    public IStoreObserver Observer { get; private set; } = null!;
    public List<string> Started { get; } = [];
    public List<string> Confirmed { get; } = [];
    public Action<bool>? RestoreAnswer { get; private set; }

    public Action<StoreProduct>? PromotionalPurchaseHandler { get; set; }
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];
    public IAppleExtension Apple => this;
    public IGooglePlayExtension GooglePlay => this;
    public bool SimulateAskToBuy { get; set; }

    /// <summary>
    /// Throws for an id that is not in the catalogue exactly once, so a misspelt product fails the
    /// test at once.
    /// </summary>
    public StoreProduct this[string id] => Products.Single(product => product.Id == id);

    /// <summary>Starts the framework over a new scripted store.</summary>
    public static ScriptedStore Start()
    {
        var store = new ScriptedStore();
        Plugins.Store = store;
        QV_Lumacore.Init();
        return store;
    }

    /// <summary>
    /// The return value is dropped; whether the framework finished the purchase is seen in
    /// Confirmed.
    /// </summary>
    public void Pay(string id) => Observer.ProcessPurchase(this[id]);

    /// <summary>
    /// Needs a listener on the event and throws if the framework has not subscribed.
    /// </summary>
    public void Defer(string id) => PurchaseDeferred!(this[id]);

    public void Initialize(IStoreObserver observer, IReadOnlyList<StoreListing> catalogue)
    {
        // The products are filled in before the observer is told, so it can look them up during
        // OnInitialized. They share one price.
        Products = [.. catalogue.Select(listing => new StoreProduct(listing.Id, listing.IsConsumable, "US$1.50"))];
        (Observer = observer).OnInitialized(this, this);
    }

    public void StartPurchase(string productId, string payload) => Started.Add(productId);

    public void Confirm(StoreProduct purchase) => Confirmed.Add(purchase.Id);

    /// <summary>
    /// Keeps the callback without calling it, so the test decides when the restore ends and whether
    /// it succeeded.
    /// </summary>
    public void RestoreTransactions(Action<bool> callback) => RestoreAnswer = callback;

    public void ContinuePromotionalPurchases() { }

    public bool IsDeferred(StoreProduct purchase) => false;
}
