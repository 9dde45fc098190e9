namespace Configs;

/// <summary>The app's own settings, one value to a key.</summary>
[AllowNoInit]
public sealed class AppConfig : SingleValueConfigBase<AppConfig, AppConfigKey>;
