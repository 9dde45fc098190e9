namespace Configs;

/// <summary>A packaged ad that stands in when no network has one.</summary>
public sealed class AdLocalConfig : ConfigBase<AdLocalConfig, AdLocalConfigKey>
{
    public string? AdTag { get; init; }

    /// <summary>Where the ad's content is.</summary>
    public string? Path { get; init; }

    /// <summary>The seconds that the player must sit through to earn the reward.</summary>
    public int MinPlayTime { get; init; }

    /// <summary>The link that reports an impression; {0}, {1} and {2} stand for the device's id.</summary>
    public string? AdjustImpUrl { get; init; }

    /// <summary>The link that reports a click, with the same placeholders.</summary>
    public string? AdjustClickUrl { get; init; }
}
