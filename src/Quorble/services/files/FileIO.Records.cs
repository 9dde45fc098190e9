using System.Text.Json;

namespace Tamberlo.Utils;

// Stored records. The caller names the type: nothing in a file can choose one.
public static partial class FileIO
{
    /// <summary>Stores a plain record, or a list or map of them, as unscrambled JSON.</summary>
    public static void WriteObject(string fullPath, object graph) =>
        Storage.Data.WriteText(fullPath, Records.ToJson(graph, RecordStyle.KeepNulls));

    /// <summary>What <see cref="WriteObject"/> stored; null when the file is missing or damaged.</summary>
    public static T? ReadObject<T>(string fullPath) where T : class => ReadParsed(fullPath, Records.FromJson<T>);

    /// <summary>Stores a record as scrambled JSON in the private folder.</summary>
    public static void WriteRecord(string shortPath, object record) =>
        WriteTextShortPath(shortPath, Records.ToJson(record), encrypt: true);

    /// <summary>What <see cref="WriteRecord"/> stored; null when the file is missing or damaged.</summary>
    public static T? ReadRecord<T>(string shortPath) where T : class => ReadObject<T>(PrivatePath(shortPath));

    /// <summary>
    /// A file's plain text as <paramref name="parse"/> reads it; null when it is missing or empty. One that cannot be
    /// read or parsed counts as missing too, and is kept aside so that the next save does not destroy it.
    /// </summary>
    public static T? ReadParsed<T>(string fullPath, Func<string, T?> parse, Action<Exception>? onDamage = null)
        where T : class
    {
        // Outside the guard: a forbidden path is the caller's mistake, not damage.
        fullPath = Storage.Data.Resolve(fullPath);
        try
        {
            return ReadText(fullPath) is { Length: > 0 } text
                ? parse(text) ?? throw new JsonException("The text is not the expected record.")
                : null;
        }
        catch (Exception failure) when (failure is JsonException || Storage.IsFailure(failure))
        {
            onDamage?.Invoke(failure);
            Storage.Data.KeepDamaged(fullPath);
            return null;
        }
    }
}
