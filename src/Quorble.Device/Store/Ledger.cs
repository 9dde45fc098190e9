namespace Quorble.Device;

/// <summary>The store's books, on disk: the purchases that are pending, and those that are owned for good.</summary>
internal sealed class Ledger
{
    private const string FileName = "store.json";

    private readonly List<Receipt> _receipts;

    private Ledger(List<Receipt> receipts) => _receipts = receipts;

    public IReadOnlyList<Receipt> Receipts => _receipts;

    public IEnumerable<Receipt> Pending => _receipts.Where(receipt => !receipt.confirmed);

    public static Ledger Load() => new(Storage.Data.ReadParsed(FileName, Records.TryFromJson<List<Receipt>>) ?? []);

    public bool Holds(string productId) => _receipts.Exists(receipt => receipt.product == productId);

    /// <summary>Books a purchase as pending. Null when that cannot be written: it could then get lost.</summary>
    public Receipt? TryAdd(string productId)
    {
        var receipt = new Receipt { product = productId, transaction = Chance.NewGuid().ToString("N") };
        _receipts.Add(receipt);
        if (TrySave())
            return receipt;

        _receipts.Remove(receipt);
        return null;
    }

    public void Confirm(StoreProduct purchase)
    {
        if (_receipts.Find(receipt => receipt.transaction == purchase.TransactionId) is not { } confirmed)
            return;

        if (purchase.IsConsumable)
            _receipts.Remove(confirmed);
        else
            confirmed.confirmed = true;
        TrySave();
    }

    private bool TrySave()
    {
        try
        {
            Storage.Data.WriteText(FileName, Records.ToJson(_receipts));
            return true;
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"Store: {FileName} cannot be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>One purchase, as it is stored.</summary>
    public sealed class Receipt
    {
        public string product = "";
        public string transaction = "";
        public bool confirmed;
    }
}
