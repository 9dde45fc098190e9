namespace Configs;

/// <summary>An ad placement for one integrator, whose name is the row's sub key. Times are in seconds.</summary>
public sealed class AdUnitConfig : ConfigBase<AdUnitConfig, AdUnitConfigKey>
{
    public KaAdType AdType { get; init; }
    public KaAdPosition Position { get; init; }

    /// <summary>The mediation service's unit id by store name.</summary>
    public Dictionary<string, string>? UnitNetWorkID { get; init; }

    public Dictionary<string, string>? UnitNetWorkIDTest { get; init; }

    /// <summary>Whether the unit is kept loaded without being asked for.</summary>
    public bool AutoLoad { get; init; }

    /// <summary>The local ad to show when a rewarded request ends without a network ad.</summary>
    public AdLocalConfigKey FinalAdLocalKey { get; init; }

    /// <summary>How long a rewarded request waits for its ad to become ready.</summary>
    public int MaxWaitingTime { get; init; }

    /// <summary>How long a load may run before it is started again.</summary>
    public int MaxLoadingSeconds { get; init; }

    /// <summary>How long the reward notice is awaited after a rewarded ad has closed.</summary>
    public int MaxFetchingRewardSeconds { get; init; }

    public int BannerExpireSeconds { get; init; }
    public int MinAfterErrorWaitSeconds { get; init; }
}
