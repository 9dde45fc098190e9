namespace Configs;

/// <summary>A debug flag. The columns are for development builds; on a device every flag starts at 0.</summary>
[AllowNoInit]
public sealed class DebugConfig : ConfigBase<DebugConfig, DebugConfigKey>
{
    public bool DefaultTrueIfEditor { get; init; }
    public bool DefaultTrueIfStandalone { get; init; }
    public bool DefaultTrueIfTestBuild { get; init; }
}
