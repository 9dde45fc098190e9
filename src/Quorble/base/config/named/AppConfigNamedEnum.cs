namespace Configs;

/// <summary>Stores a key of <see cref="AppConfig"/> by name.</summary>
public sealed class AppConfigNamedEnum : NamedEnum<AppConfigKey>
{
    public static implicit operator AppConfigNamedEnum(AppConfigKey key) => Of<AppConfigNamedEnum>(key);
}
