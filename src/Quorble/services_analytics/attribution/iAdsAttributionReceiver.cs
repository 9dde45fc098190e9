using Tamberlo.Utils;

namespace Tamberlo.Analytics;

/// <summary>Logs the search-ads attribution answer, which the platform sends to its object by name.</summary>
public sealed class iAdsAttributionReceiver : Component
{
    public const string ReceiverName = nameof(iAdsAttributionReceiver);

    private static iAdsAttributionReceiver? instance;

    public void OnReceiveAttribution(string attribution) => Debugger.Log("ovx", "OnReceiveAttribution: " + attribution);

    protected override void OnCreated()
    {
        if (OnlyOne.Claim(ref instance, this))
            SceneObject.Name = ReceiverName;
    }
}
