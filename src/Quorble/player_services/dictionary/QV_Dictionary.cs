/*
 * Finds the definitions of a word and hands them to a callback. QueryWord answers from
 * preloadDictionary or starts the Query routine, which asks the service for several spellings at
 * once, waits for them and has ReadReplies merge the answers. If the service knows nothing, the
 * packaged dictionary is tried. Successes alone are stored, so a word that failed is asked for
 * again next time.
 */
using System.Collections;
using static QV_QueryWordStatus;

namespace Lumacore.Public;

/// <summary>
/// Looks words up at a dictionary service, and in the packaged dictionary when that knows none. What is found is kept
/// for the run.
/// </summary>
public static partial class QV_Dictionary
{
    public const string logTag = "dict";

    private const int MostDefinitions = 20;
    private const float TimeoutSeconds = 5;

    /// <summary>
    /// Keyed by the word as the caller wrote it, so "Cat" and "cat" are looked up and kept
    /// separately.
    /// </summary>
    private static readonly Dictionary<string, QV_QueryWordRet> preloadDictionary = [];
    private static QV_QueryWordLocalDictionary? queryWordLocalDictionary;

    private static string queryUrlFormat =>
        Settings.Get("dictionary_address") +
        "/v4/word.json/{0}/definitions?limit={1}&sourceDictionaries=all&api_key={2}";

    /// <summary>Forgets what was found so far, and fetches these words ahead of need.</summary>
    public static void PreloadWords(IEnumerable<string> words)
    {
        preloadDictionary.Clear();
        foreach (var word in words)
            QueryWord(word, null, forPreload: true);
    }

    /// <summary>The callback runs once: inside this call for a word that is known already.</summary>
    public static void QueryWord(string word, Action<QV_QueryWordRet>? callback, bool forPreload = false)
    {
        if (!forPreload)
            QV_Ovx.TrackeventDictionaryQuery(word);
        if (preloadDictionary.TryGetValue(word, out var known))
            callback?.Invoke(known);
        else
            QV_Helper.instance.StartRoutine(Query(word, callback));
    }

    public static QV_QueryWordRet QueryWordFromLocal(string word)
    {
        // Loaded at the first need and then kept. If loading gives null, the next call tries
        // again, and meanwhile each word counts as empty.
        queryWordLocalDictionary ??=
            Records.TryFromJson<QV_QueryWordLocalDictionary>(Resources.LoadText("Data/extra_dictionary"));
        if (queryWordLocalDictionary is null)
            Log.Error("[QV_Dictionary] No extra_dictionary exists.");

        // Matches the word exactly as passed in, case included.
        var entry = queryWordLocalDictionary?.words.FirstOrDefault(entry => entry.word == word);
        return new QV_QueryWordRet
        {
            queryWordStatus = entry is null ? QueryWordEmpty : QueryWordSuccess,
            queryWordDefinitions = entry?.queryWordDefinitions,
        };
    }

    /// <summary>
    /// Null and empty text come back unchanged, which also keeps str[0] within range. The other
    /// letters stay as they are: "hELLO" becomes "HELLO".
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(str))]
    public static string? FirstLetterToUpper(string? str) =>
        string.IsNullOrEmpty(str) ? str : char.ToUpperInvariant(str[0]) + str[1..];

    private static IEnumerator Query(string word, Action<QV_QueryWordRet>? callback)
    {
        var lower = word.ToLowerInvariant();
        // "Paris" gives "paris", "Paris" and "PARIS". For "a" the last two are the same, and
        // Distinct leaves two requests.
        string[] spellings = [lower, FirstLetterToUpper(lower), word.ToUpperInvariant()];
        // ToList sends each request just once, here; a lazy sequence would send them again every
        // time it was gone through.
        var requests = spellings.Distinct().Select(spelling => (Spelling: spelling, Request: Ask(spelling))).ToList();

        // One deadline covers all the spellings, since they are asked side by side.
        var deadline = Clock.RealTime + TimeoutSeconds;
        while (Clock.RealTime < deadline && !requests.TrueForAll(asked => asked.Request.IsDone))
            yield return null;

        // Reads the replies before the leftovers are aborted, so that a late request is still seen
        // as not done and counts as a timeout.
        var result = ReadReplies(requests);
        foreach (var (_, request) in requests.Where(asked => !asked.Request.IsDone))
            request.Abort();

        // After a timeout or an error the packaged dictionary is not tried, and the caller gets
        // that status.
        if (result.queryWordStatus == QueryWordEmpty
            && QueryWordFromLocal(word) is { queryWordStatus: QueryWordSuccess } local)
        {
            result = local;
        }

        // Another routine may have stored the same word during the wait; TryAdd then keeps the
        // earlier result where Add would throw.
        if (result.queryWordStatus == QueryWordSuccess)
            preloadDictionary.TryAdd(word, result);
        callback?.Invoke(result);
    }

    /// <summary>
    /// The spelling and the key are escaped because characters such as a space, "/" or "&amp;"
    /// would otherwise alter the address.
    /// </summary>
    private static HttpRequest Ask(string spelling) => Http.Get(SafeFormat.Apply(
        queryUrlFormat,
        Uri.EscapeDataString(spelling),
        MostDefinitions,
        Uri.EscapeDataString(QV_Data.GetString(QV_Const.CATEG_APP_PARAMS, "wordnik_key"))));
}
