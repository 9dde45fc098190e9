namespace Configs;

/// <summary>Stores a key of <see cref="SDKConfig"/> by name.</summary>
public sealed class SDKConfigNamedEnum : NamedEnum<SDKConfigKey>
{
    public static implicit operator SDKConfigNamedEnum(SDKConfigKey key) => Of<SDKConfigNamedEnum>(key);
}
