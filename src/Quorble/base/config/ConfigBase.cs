using System.Globalization;
using System.Text.Json;

namespace KaBase.Config;

/// <summary>
/// A row of a packaged table and, through its static members, the table. Of the rows that share a prime key only the
/// one with the best filter score is kept.
/// </summary>
/// <typeparam name="T">The row class, which also names the resource.</typeparam>
/// <typeparam name="TEnum">The enumeration whose names are the keys.</typeparam>
public abstract class ConfigBase<T, TEnum> : KaConfig where T : ConfigBase<T, TEnum> where TEnum : struct, Enum
{
    private const string LOG_TAG = "Config";

    private static OrderedDictionary<string, T>? dictData;

    /// <summary>0 for every store, else the number of the <see cref="StoreTargetEnum"/> that the row is for.</summary>
    public int FilterTarget { get; init; }

    /// <summary>Blank for every A/B group, else a text that lists the groups that the row is for.</summary>
    public string? FilterGroup { get; init; }

    /// <summary>0 for every install version, else the highest one that the row is for.</summary>
    public int FilterInstallVersionLE { get; init; }

    public string? SubKey { get; init; }
    public string Key { get; init; } = "";

    public TEnum EnumKey => KaTypeUtils.EnumParse<TEnum>(Key);

    public static string ConfigName => typeof(T).Name;

    /// <summary>The selected rows by prime key, in table order.</summary>
    public static IReadOnlyDictionary<string, T> Data => dictData ??= Load();

    public static List<T> All() => [.. Data.Values];

    /// <summary>The row of that key and sub key, else the row of the key alone, else null.</summary>
    public static T? GetItem(string key, string? subKey = null, bool mayNotExists = false)
    {
        if (Data.TryGetValue(MakePrimeKey(key.Trim(), subKey), out var row) || Data.TryGetValue(key, out row))
            return row;
        if (!mayNotExists)
            KaLog.Warning(LOG_TAG, $"{ConfigName} key [{key.Trim()}] subKey [{subKey}] config not found");
        return null;
    }

    /// <inheritdoc cref="GetItem(string, string, bool)"/>
    public static T? GetItem(TEnum key, string? subKey = null, bool mayNotExists = false) =>
        GetItem(NamedEnumHelper.NameOrNumber(key), subKey, mayNotExists);

    /// <summary>Whether the table has exactly this prime key.</summary>
    public static bool ContainsKey(string key, string? subKey = null) =>
        Data.ContainsKey(MakePrimeKey(key.Trim(), subKey));

    /// <inheritdoc cref="ContainsKey(string, string)"/>
    public static bool ContainsKey(TEnum key, string? subKey = null) =>
        ContainsKey(NamedEnumHelper.NameOrNumber(key), subKey);

    public static List<T> GetItemsbySubKey(string? subKey) => [.. Data.Values.Where(row => row.SubKey == subKey)];

    public static List<T> GetItemsbyOnlyKey(string key) => [.. Data.Values.Where(row => row.Key == key)];

    public static string GetMainKey(string? primeKey) => primeKey?.Split('.')[0] ?? "";

    /// <summary>How well a row fits this app: its store outweighs its group, which outweighs its version.</summary>
    public static int CalcFilterScore(T row)
    {
        var store = row.FilterTarget switch
        {
            0 => 40_000_000,
            (int)_AppTarget => 80_000_000,
            _ => 0,
        };
        var group = string.IsNullOrWhiteSpace(row.FilterGroup) ? 10_000_000
            : row.FilterGroup.Contains(_AppGroup.ToString(CultureInfo.InvariantCulture)) ? 20_000_000
            : 0;
        var bound = row.FilterInstallVersionLE;
        return store + group + (bound != 0 && bound > _AppInstallVersion ? 1_000_000 - bound : 0);
    }

    public string GetPrimeKey() => MakePrimeKey(Key, SubKey);

    /// <summary>The best row of each prime key; among equals, the first.</summary>
    internal static OrderedDictionary<string, T> SelectRows(IEnumerable<T> rows) => new(
        from row in rows
        group row by row.GetPrimeKey() into rivals
        select KeyValuePair.Create(rivals.Key, rivals.MaxBy(CalcFilterScore)!));

    private static OrderedDictionary<string, T> Load()
    {
        if (!_Inited && !typeof(T).IsDefined(typeof(AllowNoInitAttribute), inherit: true))
            throw new InvalidOperationException($"KaConfig {ConfigName} Need Init but didn't Init!");
        try
        {
            var rows = KaFileUtils.LoadJsonFile<List<T>>(
                KaLocation.Resource, "Configs/" + ConfigName, NoExistsOption.ReturnNull);
            return SelectRows(rows ?? []);
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return [];
        }
    }
}
