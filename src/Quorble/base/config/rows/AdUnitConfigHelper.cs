namespace Configs;

/// <summary>Reads what an ad placement holds for this build's store.</summary>
public static class AdUnitConfigHelper
{
    /// <summary>The mediation service's unit id; null or empty when the placement is unusable on this store.</summary>
    public static string? GetUnitNetWorkID(this AdUnitConfig row) =>
        row.UnitNetWorkID?.KaGetValueOrDefault(KaAppBaseInfo.TargetName);
}
