namespace KaBase.Config;

/// <summary>A table whose rows hold one text for each store.</summary>
public abstract class TargetValuesConfigBase<T, TEnum> : ConfigBase<T, TEnum>
    where T : TargetValuesConfigBase<T, TEnum> where TEnum : struct, Enum
{
    public Dictionary<string, string>? TargetValues { get; init; }

    /// <summary>
    /// The row's value for a store, by default this build's. The default stands in for a missing row only: a row that
    /// lacks the store answers null.
    /// </summary>
    public static string? GetStringByTarget(
        string key, string? subKey = null, StoreTargetEnum storeTarget = StoreTargetEnum.None, string defaultValue = "")
    {
        if (GetItem(key, subKey) is not { } row)
            return defaultValue;
        var store = storeTarget == StoreTargetEnum.None ? _AppTarget : storeTarget;
        return row.TargetValues?.KaGetValueOrDefault(store.ToString());
    }

    /// <inheritdoc cref="GetStringByTarget(string, string, StoreTargetEnum, string)"/>
    public static string? GetStringByTarget(
        TEnum key, string? subKey = null, StoreTargetEnum storeTarget = StoreTargetEnum.None,
        string defaultValue = "") =>
        GetStringByTarget(key.ToString(), subKey, storeTarget, defaultValue);
}
