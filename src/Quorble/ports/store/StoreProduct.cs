namespace Quorble.Ports;

/// <summary>A product as the store describes it; with a transaction id, one purchase of it.</summary>
public sealed record StoreProduct(
    string Id, bool IsConsumable, string? LocalizedPrice = null, string? TransactionId = null);
