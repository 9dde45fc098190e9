namespace KaBase.KaExtensions;

/// <summary>List and map operations that the base library's services repeat.</summary>
public static class KaLinqExtension
{
    public static List<int> KaIndexList<T>(this IReadOnlyCollection<T> target) =>
        [.. Enumerable.Range(0, target.Count)];

    public static void KaForEach<T>(this IEnumerable<T> ie, Action<T, int> action)
    {
        foreach (var (index, item) in ie.Index())
            action(item, index);
    }

    /// <summary>A new list of the items of that range, as far as there are any.</summary>
    public static List<T> KaGetRangeSafe<T>(this IEnumerable<T> ie, int index, int count) =>
        [.. ie.Skip(index).Take(count)];

    public static bool KaSequenceOrEmptyEqual<T>(this IEnumerable<T> array, IEnumerable<T> array2) =>
        array.SequenceEqual(array2);

    public static TValue? KaGetValueOrDefaultFunc<TKey, TValue>(
        this IDictionary<TKey, TValue> thisDictionary, TKey key, Func<TValue>? defaultValueFunc = null) =>
        thisDictionary.TryGetValue(key, out var value) ? value
        : defaultValueFunc is null ? default
        : defaultValueFunc();

    public static TValue? KaGetValueOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> thisDictionary, TKey key, TValue? defaultValue = default) =>
        thisDictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static void KaRemoveIfExists<TKey, TValue>(this IDictionary<TKey, TValue> thisDictionary, TKey key) =>
        thisDictionary.Remove(key);

    /// <summary>Appends to the key's text, after a ";" when that is not empty.</summary>
    public static void KaAddpendValue<TKey>(
        this IDictionary<TKey, string> thisDictionary, TKey key, string stringAppend) =>
        thisDictionary[key] =
            thisDictionary.KaGetValueOrDefault(key) is { Length: > 0 } text ? $"{text};{stringAppend}" : stringAppend;

    /// <summary>The index of the first smallest item; -1 for an empty list.</summary>
    public static int KaIndexOfMin<T>(this IReadOnlyList<T> list) => IndexOfExtreme(list, direction: -1);

    /// <summary>The index of the first largest item; -1 for an empty list.</summary>
    public static int KaIndexOfMax<T>(this IReadOnlyList<T> list) => IndexOfExtreme(list, direction: 1);

    /// <summary>Adds the source's entries; the target's own values win.</summary>
    public static void KaMerge<TKey, TValue>(
        this IDictionary<TKey, TValue> target, IEnumerable<KeyValuePair<TKey, TValue>> source)
    {
        foreach (var (key, value) in source.ToArray())
            target.TryAdd(key, value);
    }

    /// <summary>Adds the source's entries; the source's values win.</summary>
    public static void KaMergeOverwrite<TKey, TValue>(
        this IDictionary<TKey, TValue> target, IEnumerable<KeyValuePair<TKey, TValue>> source)
    {
        foreach (var (key, value) in source.ToArray())
            target[key] = value;
    }

    private static int IndexOfExtreme<T>(IReadOnlyList<T> list, int direction)
    {
        ArgumentNullException.ThrowIfNull(list);
        var best = -1;
        for (var i = 0; i < list.Count; i++)
        {
            if (best < 0 || Math.Sign(Comparer<T>.Default.Compare(list[i], list[best])) == direction)
                best = i;
        }
        return best;
    }
}
