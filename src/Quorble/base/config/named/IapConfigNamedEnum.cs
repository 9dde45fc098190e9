namespace Configs;

/// <summary>Stores a key of <see cref="IapConfig"/> by name.</summary>
public sealed class IapConfigNamedEnum : NamedEnum<IapConfigKey>
{
    public static implicit operator IapConfigNamedEnum(IapConfigKey key) => Of<IapConfigNamedEnum>(key);
}
