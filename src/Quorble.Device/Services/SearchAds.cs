namespace Quorble.Device;

/// <summary>Stands in for a store's search advertisements: no search led to this install.</summary>
internal sealed class SearchAds : ISearchAds
{
    public void RequestAttribution(string receiverName) => Answers.Send(receiverName, "OnReceiveAttribution", "{}");
}
