/*
 * Runs purchases against a ledger on disk, with a card on screen in place of a payment. Initialize
 * must succeed first, since it supplies the ledger, the observer and the products that the other
 * paths use. A purchase passes the checks in StartPurchase, waits for the card's answer, is booked
 * as pending, and only then reaches the observer through Report. It stays pending until confirmed,
 * so an undelivered purchase is offered again at the next start.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>A store that asks before every purchase, as a real one does, and charges nothing.</summary>
internal sealed class DemoStore : IStore, IStoreFront, IStoreExtensions, IAppleExtension, IGooglePlayExtension
{
    private IStoreObserver _observer = null!;
    private Ledger _ledger = null!;
    /// <summary>
    /// The open purchase card, or null; it limits the store to one purchase at a time.
    /// </summary>
    private SceneObject? _sheet;

    public event Action<StoreProduct>? PurchaseDeferred;

    public Action<StoreProduct>? PromotionalPurchaseHandler { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public IAppleExtension Apple => this;

    public IGooglePlayExtension GooglePlay => this;

    public bool SimulateAskToBuy { get; set; }

    public void Initialize(IStoreObserver observer, IReadOnlyList<StoreListing> catalogue) => Answers.Later(() =>
    {
        try
        {
            _ledger = Ledger.Load();
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            // Leaves before the observer and products are set, so after a failed load the product
            // list stays empty.
            observer.OnInitializeFailed(nameof(PurchaseFailure.PurchasingUnavailable), failure.Message);
            return;
        }

        _observer = observer;
        Products =
        [
            .. catalogue.Select(listing => new StoreProduct(
                listing.Id, listing.IsConsumable, QV_IAPMgr.GetIapData(listing.Id, QV_IAPMgr.KEY_PRICE_TEXT))),
        ];
        // The observer hears that the store is ready before it is handed purchases left pending by
        // an earlier session.
        observer.OnInitialized(this, this);
        Report(_ledger.Pending);
    });

    public void StartPurchase(string productId, string payload)
    {
        // The order decides the reason given: an owned lasting product reports a duplicate even
        // while a card is open. An unknown id has no product to pass on, so one is made up for the
        // failure report.
        if (Find(productId) is not { } product)
            Fail(new StoreProduct(productId, IsConsumable: true), PurchaseFailure.ProductUnavailable);
        else if (!product.IsConsumable && _ledger.Holds(productId))
            Fail(product, PurchaseFailure.DuplicateTransaction);
        else if (_sheet is not null)
            Fail(product, PurchaseFailure.ExistingPurchasePending);
        else
            Offer(product);
    }

    public void Confirm(StoreProduct purchase) => _ledger.Confirm(purchase);

    public void RestoreTransactions(Action<bool> callback) => Answers.Later(() =>
    {
        // Covers confirmed and pending receipts alike; confirmed consumables have already left the
        // ledger.
        Report(_ledger.Receipts);
        callback(true);
    });

    public void ContinuePromotionalPurchases() => Log.Info("Store: no promotional purchase is waiting");

    public bool IsDeferred(StoreProduct purchase) => false;

    private StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    private void Offer(StoreProduct product)
    {
        var title = QV_IAPMgr.GetIapData(product.Id, QV_IAPMgr.KEY_TITLE) ?? product.Id;
        var card = Card(
            Badge(Icons.Shop, Theme.Success),
            Heading(title).Named("Title"),
            Body("This is a demo store.\nNo money is charged."),
            Spacer(),
            SuccessButton("Confirm", "Get it free").OnClick(() => Close(confirmed: true)),
            SandButton("Cancel", "Cancel").OnClick(() => Close(confirmed: false)));
        _sheet = DeviceLayer.AddCard("Store", DeviceLayer.Level.Panel, () => Close(confirmed: false), card);

        void Close(bool confirmed)
        {
            DeviceLayer.Remove(_sheet);
            // Cleared before any outcome is reported, so a listener can start the next purchase at
            // once.
            _sheet = null;
            if (!confirmed)
                Fail(product, PurchaseFailure.UserCancelled);
            else if (SimulateAskToBuy && PurchaseDeferred is { } deferred)
                Answers.Later(() => deferred(product));
            else if (_ledger.TryAdd(product.Id) is { } receipt)
                Answers.Later(() => HandOver(receipt));
            else
                Fail(product, PurchaseFailure.Unknown);
        }

        void HandOver(Ledger.Receipt receipt)
        {
            Report([receipt]);

            // Hints show themselves as they arrive; a lasting product would arrive unseen.
            if (!product.IsConsumable)
                Toast.Show($"\"{title}\" is yours.");
        }
    }

    private void Fail(StoreProduct product, PurchaseFailure reason) =>
        Answers.Later(() => _observer.OnPurchaseFailed(product, reason));

    private void Report(IEnumerable<Ledger.Receipt> receipts)
    {
        // The copy is needed because Confirm may remove a receipt from the very list that is being
        // walked.
        foreach (var receipt in receipts.ToArray())
        {
            if (Find(receipt.product) is not { } product)
                continue;
            // The ledger finds the receipt by this transaction id, so it must travel with the
            // product to Confirm.
            var purchase = product with { TransactionId = receipt.transaction };
            if (_observer.ProcessPurchase(purchase) == PurchaseState.Delivered)
                Confirm(purchase);
        }
    }
}
