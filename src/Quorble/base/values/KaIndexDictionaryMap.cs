namespace KaBase.Utils;

/// <summary>
/// Maps a run of indices onto keys that each own their count of them, in map order. A count of -1 owns all the rest.
/// </summary>
public sealed class KaIndexDictionaryMap<T>(IReadOnlyDictionary<T, int> dict) where T : notnull
{
    private const int AllTheRest = -1;

    public int GetFirstIndexofKey(T key) => dict.ContainsKey(key)
        ? dict.TakeWhile(entry => !entry.Key.Equals(key)).Sum(entry => entry.Value)
        : throw new KeyNotFoundException("Key Not Found");

    /// <summary>
    /// The key that owns the index. Past the end it is the last key, and the rest counts from that end.
    /// </summary>
    public T GetKeyofIndex(int index, out int indexInKey)
    {
        indexInKey = index;
        foreach (var (key, count) in dict)
        {
            if (count == AllTheRest || indexInKey < count)
                return key;
            indexInKey -= count;
        }
        return dict.Keys.Last();
    }

    public T GetKeyofIndex(int index) => GetKeyofIndex(index, out _);
}
