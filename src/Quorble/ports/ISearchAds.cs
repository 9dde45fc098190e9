namespace Quorble.Ports;

/// <summary>A store's search advertisements, which can tell what search led to the install.</summary>
public interface ISearchAds
{
    /// <summary>Asks for the attribution. Its text is sent to "OnReceiveAttribution" of the named object.</summary>
    void RequestAttribution(string receiverName);
}
