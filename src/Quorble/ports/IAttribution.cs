namespace Quorble.Ports;

/// <summary>The install-attribution service: it tells where the install came from, and counts events.</summary>
public interface IAttribution
{
    /// <summary>The attribution that the service last found; null before it has found one.</summary>
    Attribution? Current { get; }

    /// <summary>Starts the service. Its answers come through the <see cref="AttributionReceiver"/>.</summary>
    void Start(AttributionConfig config);

    void Track(string eventToken, Revenue? revenue = null);

    /// <summary>Asks the service to erase what it knows of this player.</summary>
    void ForgetUser();
}
