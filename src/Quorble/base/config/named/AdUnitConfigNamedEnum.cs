namespace Configs;

/// <summary>Stores a key of <see cref="AdUnitConfig"/> by name.</summary>
public sealed class AdUnitConfigNamedEnum : NamedEnum<AdUnitConfigKey>
{
    public static implicit operator AdUnitConfigNamedEnum(AdUnitConfigKey key) => Of<AdUnitConfigNamedEnum>(key);
}
