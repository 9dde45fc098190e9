namespace Quorble.Ports;

/// <summary>A product as the game registers it: its own id, and its id in each store by that store's name.</summary>
public sealed record StoreListing(string Id, bool IsConsumable, IReadOnlyDictionary<string, string> StoreIds);
