namespace Configs;

/// <summary>The display name of an ad network that serves through mediation.</summary>
public sealed class AdNetworkConfig : ConfigBase<AdNetworkConfig, AdNetworkConfigKey>
{
    public string? Network { get; init; }

    /// <summary>Matched, ignoring case, against the network name that the mediation service reports.</summary>
    public string? ClassNameRegex { get; init; }
}
