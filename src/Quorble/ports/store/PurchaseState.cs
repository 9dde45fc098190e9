namespace Quorble.Ports;

/// <summary>What the game tells the store about a purchase that it has just heard of.</summary>
public enum PurchaseState
{
    Delivered,

    /// <summary>The store keeps the purchase until the game confirms it.</summary>
    Pending,
}
