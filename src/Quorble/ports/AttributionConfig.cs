namespace Quorble.Ports;

/// <summary>How the attribution service is to start.</summary>
/// <param name="AppToken">Names the app to the service.</param>
/// <param name="AttributionChanged">Called with each new attribution.</param>
public sealed record AttributionConfig(string AppToken, Action<Attribution> AttributionChanged)
{
    /// <summary>Whether events go to the service's sandbox instead of production.</summary>
    public bool Sandbox { get; init; }

    public SdkLogLevel LogLevel { get; init; } = SdkLogLevel.Info;

    /// <summary>The name of the scene object through which the answers come.</summary>
    public string ReceiverName { get; init; } = AttributionReceiver.ObjectName;

    public bool SendInBackground { get; init; }

    /// <summary>What requests are signed with, if they are.</summary>
    public (long Id, long Info1, long Info2, long Info3, long Info4)? AppSecret { get; init; }
}
