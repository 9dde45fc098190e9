namespace Configs;

/// <summary>Stores a key of <see cref="AdNetworkConfig"/> by name.</summary>
public sealed class AdNetworkConfigNamedEnum : NamedEnum<AdNetworkConfigKey>
{
    public static implicit operator AdNetworkConfigNamedEnum(AdNetworkConfigKey key) =>
        Of<AdNetworkConfigNamedEnum>(key);
}
