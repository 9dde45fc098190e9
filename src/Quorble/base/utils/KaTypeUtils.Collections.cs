namespace KaBase.Utils;

public static partial class KaTypeUtils
{
    /// <summary>Reads "a;b;c". A blank text is an empty list; a part that does not convert is an error.</summary>
    public static List<T> SafeListParse<T>(string? value) => ParseList<T>(value, ';');

    /// <summary>
    /// Reads "a:1;b:2". Entries with a blank key, and text entries without a value, are dropped. A repeated key, and a
    /// key or value that does not convert, is an error.
    /// </summary>
    public static Dictionary<T1, T2> SafeDictionaryParse<T1, T2>(string? value) where T1 : notnull => (value ?? "")
        .Split(';')
        .Select(entry => entry.Split(':', 2))
        .Where(entry => !string.IsNullOrWhiteSpace(entry[0]))
        .ToDictionary(
            entry => (T1)ConvertText(entry[0], typeof(T1))!,
            entry => ConvertText(entry.ElementAtOrDefault(1), typeof(T2)))
        .Where(entry => entry.Value is not null)
        .ToDictionary(entry => entry.Key, entry => (T2)entry.Value!);

    public static string ListToString<T>(IEnumerable<T>? list) =>
        string.Join(';', (list ?? []).Select(item => TextOf(item)));

    /// <summary>Writes "a:1;b:2", when asked without the integer values 0 and the empty texts.</summary>
    public static string DictionaryToString<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue>? dict, bool noEmptyZeroItem = false)
    {
        var dropped = !noEmptyZeroItem ? null
            : typeof(TValue) == typeof(int) ? "0"
            : typeof(TValue) == typeof(string) ? ""
            : null;
        return ListToString(dict?
            .Where(entry => TextOf(entry.Value) != dropped)
            .Select(entry => $"{TextOf(entry.Key)}:{TextOf(entry.Value)}"));
    }

    /// <summary>One CSV line. Line breaks inside an item are not quoted.</summary>
    public static string ListtoCsvLine(IEnumerable<string?> list) => string.Join(',', list.Select(item =>
        item.AsSpan().ContainsAny(',', '"') ? $"\"{item!.Replace("\"", "\"\"")}\"" : item));

    /// <summary>Every key that occurs, once, in order of first occurrence or sorted.</summary>
    public static List<string> GetKeysofDictionarys<T>(
        IEnumerable<IReadOnlyDictionary<string, T>> data, bool sortKey = false)
    {
        var keys = data.SelectMany(row => row.Keys).Distinct();
        return [.. sortKey ? keys.Order(StringComparer.InvariantCulture) : keys];
    }

    internal static List<T> ParseList<T>(string? value, char separator) => string.IsNullOrWhiteSpace(value)
        ? []
        : [.. value.Split(separator).Select(part => ConvertText(part, typeof(T))).OfType<T>()];
}
