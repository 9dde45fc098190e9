namespace Configs;

/// <summary>Stores a key of <see cref="DebugConfig"/> by name.</summary>
public sealed class DebugConfigNamedEnum : NamedEnum<DebugConfigKey>
{
    public static implicit operator DebugConfigNamedEnum(DebugConfigKey key) => Of<DebugConfigNamedEnum>(key);
}
