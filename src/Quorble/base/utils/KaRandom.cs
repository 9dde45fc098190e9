namespace KaBase.Utils;

/// <summary>Random choices. Any thread may draw: each has a generator of its own.</summary>
public static class KaRandom
{
    [ThreadStatic]
    private static Random? Local;

    /// <summary>The calling thread's generator.</summary>
    public static Random RandomObject => Local ??= new Random(Chance.NextSeed());

    /// <summary>A shuffled copy; every order is equally likely.</summary>
    public static List<T> RandomSortList<T>(IEnumerable<T> listT)
    {
        T[] items = [.. listT];
        RandomObject.Shuffle(items);
        return [.. items];
    }

    public static T RandValueFromList<T>(IReadOnlyList<T> values) => values[RandomObject.Next(values.Count)];

    /// <summary>The items at so many distinct positions, in list order.</summary>
    public static List<T> RandValuesFromList<T>(IReadOnlyList<T> list, int collectCount) => collectCount > list.Count
        ? throw new ArgumentException($"collectCount={collectCount} is large than list.count={list.Count}")
        : RandDistinctInts(list.Count, collectCount).ConvertAll(index => list[index]);

    /// <summary>Like <see cref="RandValuesFromList"/>, but takes no more than there are.</summary>
    public static List<T> SafeRandValuesFromList<T>(IReadOnlyList<T>? list, int collectCount) =>
        list is null ? [] : RandValuesFromList(list, Math.Min(collectCount, list.Count));

    /// <summary>From min up to, not including, max; min when they are equal.</summary>
    public static int RandRange(int min, int max) => RandomObject.Next(min, max);

    public static bool RandBool() => RandBoolLessRatio(50);

    /// <summary>So many distinct integers below <paramref name="poolCount"/>, ascending.</summary>
    public static List<int> RandDistinctInts(int poolCount, int collectCount)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(collectCount, poolCount);
        var taken = new List<int>();
        while (taken.Count < collectCount)
        {
            // Draw among the free values, then step over the taken ones below it.
            var value = RandomObject.Next(poolCount - taken.Count);
            var place = 0;
            for (; place < taken.Count && value >= taken[place]; place++)
                value++;
            taken.Insert(place, value);
        }
        return taken;
    }

    /// <summary>So many distinct keys, in map order.</summary>
    public static List<TKey> RandKeysFromDictionary<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> dict, int collectCount) =>
        RandValuesFromList(dict.Keys.ToList(), collectCount);

    /// <summary>One key, each as likely as its share of the weights.</summary>
    public static T RandKeyFromRatioDict<T>(IReadOnlyDictionary<T, int> rateDict)
    {
        var draw = RandomObject.Next(rateDict.Values.Sum());
        foreach (var (key, weight) in rateDict)
        {
            if ((draw -= weight) < 0)
                return key;
        }
        throw new ArgumentException("No key has a weight above 0.", nameof(rateDict));
    }

    /// <summary>True in so many percent of the calls.</summary>
    public static bool RandBoolLessRatio(int lessRatio) => RandomObject.Next(100) < lessRatio;
}
