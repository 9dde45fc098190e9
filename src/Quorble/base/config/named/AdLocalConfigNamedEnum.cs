namespace Configs;

/// <summary>Stores a key of <see cref="AdLocalConfig"/> by name.</summary>
public sealed class AdLocalConfigNamedEnum : NamedEnum<AdLocalConfigKey>
{
    public static implicit operator AdLocalConfigNamedEnum(AdLocalConfigKey key) => Of<AdLocalConfigNamedEnum>(key);
}
