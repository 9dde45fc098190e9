namespace Quorble.Ports;

/// <summary>What only the Google store can do.</summary>
public interface IGooglePlayExtension
{
    /// <summary>Whether a reported purchase has yet to be paid.</summary>
    bool IsDeferred(StoreProduct purchase);
}
