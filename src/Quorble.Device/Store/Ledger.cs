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
        Save();
        if (Storage.Data.Commit())
            return receipt;

        _receipts.Remove(receipt);
        Save();
        return null;
    }

    /// <summary>Reaches the disk together with the goods that the game saved in this frame, or not at all.</summary>
    public void Confirm(StoreProduct purchase)
    {
        if (_receipts.Find(receipt => receipt.transaction == purchase.TransactionId) is not { } confirmed)
            return;

        if (purchase.IsConsumable)
            _receipts.Remove(confirmed);
        else
            confirmed.confirmed = true;
        Save();
    }

    private void Save() => Storage.Data.SaveText(FileName, Records.ToJson(_receipts));

    /// <summary>One purchase, as it is stored.</summary>
    public sealed class Receipt
    {
        public string product = "";
        public string transaction = "";
        public bool confirmed;
    }
}
