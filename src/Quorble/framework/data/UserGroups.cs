/// <summary>The rules of the A/B groups: which group a device is in and how a group's own key is spelled.</summary>
public static class UserGroups
{
    private static readonly int[] userGroups = [1, 2, 3, 4];

    // Parameters are read all the time, so their grouped keys are built only once.
    private static readonly Dictionary<(string Key, int Group), string> s_groupedKeys = [];

    /// <summary>For a hexadecimal id, the value of its last digit modulo 4, plus 1.</summary>
    public static int OfDevice(ReadOnlySpan<char> deviceId)
    {
        var last = deviceId.TrimEnd('-') is [.., var character] ? char.ToLowerInvariant(character) : 0;
        return userGroups[(last > '9' ? last + 1 : last) % userGroups.Length];
    }

    public static string KeyIn(int group, string key)
    {
        if (!s_groupedKeys.TryGetValue((key, group), out var grouped))
            s_groupedKeys[(key, group)] = grouped = $"{key}.{StoredValue.From(group)}";
        return grouped;
    }
}
