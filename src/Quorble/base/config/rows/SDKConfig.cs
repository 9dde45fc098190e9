namespace Configs;

/// <summary>Per-store settings of outside SDKs. The table is packaged, so it must hold no password or secret.</summary>
[AllowNoInit]
public sealed class SDKConfig : TargetValuesConfigBase<SDKConfig, SDKConfigKey>;
