/*
 * Turns the service's replies for one word into a single result. Query calls ReadReplies with one
 * request for each spelling, once they are done or the time is up. ReadReply makes definitions or
 * null of each request, and ReadReplies derives the status from all of them together. Within a
 * reply, OfFirstSource keeps the entries of one source dictionary and shortens their parts of
 * speech.
 */
using static QV_QueryWordStatus;

namespace Lumacore.Public;

// Reading the service's replies: arrays of definitions, mixed from several source dictionaries.
public static partial class QV_Dictionary
{
    private const string TextKey = "text";
    private const string PartOfSpeechKey = "partOfSpeech";
    private const string SourceKey = "sourceDictionary";

    /// <summary>
    /// Keys are compared exactly, case included, so they have to match the service's wording; a
    /// name not listed is shown as it came.
    /// </summary>
    private static readonly Dictionary<string, string> partOfSpeechMap = new()
    {
        ["noun"] = "n.",
        ["adjective"] = "adj.",
        ["verb"] = "v.",
        ["adverb"] = "adv.",
        ["interjection"] = "int.",
        ["pronoun"] = "pron.",
        ["preposition"] = "prep.",
        ["abbreviation"] = "abbr.",
        ["affix"] = "affix.",
        ["article"] = "art.",
        ["auxiliary-verb"] = "aux.",
        ["conjunction"] = "conj.",
        ["definite-article"] = "art.",
        ["family-name"] = "n.",
        ["given-name"] = "n.",
        ["idiom"] = "idiom.",
        ["imperative"] = "imp.",
        ["noun-plural"] = "n.",
        ["noun-posessive"] = "n.",
        ["past-participle"] = "p.p.",
        ["phrasal-prefix"] = "pref.",
        ["proper-noun"] = "n.",
        ["proper-noun-plural"] = "n.",
        ["proper-noun-posessive"] = "n.",
        ["suffix"] = "suff.",
        ["verb-intransitive"] = "vi.",
        ["verb-transitive"] = "vt.",
    };

    private static QV_QueryWordRet ReadReplies(List<(string Spelling, HttpRequest Request)> requests)
    {
        // OfType drops the nulls of spellings that brought nothing, and keeps the rest in the
        // order they were asked.
        QV_QueryWordDefinition[] found =
            [.. requests.Select(asked => ReadReply(asked.Spelling, asked.Request)).OfType<QV_QueryWordDefinition>()];
        // The best outcome among the spellings wins. Two timeouts and one answer without
        // definitions give QueryWordEmpty, which lets Query try the packaged dictionary;
        // QueryWordTimeout means that no request finished at all.
        var status = found.Length > 0 ? QueryWordSuccess
            : requests.Exists(asked => asked.Request.Succeeded) ? QueryWordEmpty
            : requests.Exists(asked => asked.Request.IsDone) ? QueryWordError
            : QueryWordTimeout;
        return new QV_QueryWordRet { queryWordStatus = status, queryWordDefinitions = found };
    }

    private static QV_QueryWordDefinition? ReadReply(string spelling, HttpRequest request)
    {
        if (!request.IsDone)
        {
            QV_DebugForQV.LogFormat(logTag, "Query word timeout: {0}", spelling);
            return null;
        }

        if (!request.Succeeded)
        {
            QV_DebugForQV.LogFormat(logTag, "Query word failed: {0} {1}", spelling, request.Error);
            return null;
        }

        QV_DebugForQV.LogFormat(logTag, "Query word success: {0} {1}", spelling, request.Text);
        // Text that is not JSON gives no entries. OfFirstSource relies on the text and source keys
        // being there, so entries without them go first.
        var entries = (JsonNode.TryParse(request.Text)?.Children ?? [])
            .Where(entry => entry.Has(TextKey) && entry.Has(SourceKey)).ToList();

        // A source that names the parts of speech is preferred.
        var definitions = OfFirstSource(entries.FindAll(entry => entry.Has(PartOfSpeechKey)));
        // Reached when no entry names a part of speech, or when the first source that does has
        // only empty texts.
        if (definitions.Length == 0)
            definitions = OfFirstSource(entries);
        return definitions.Length == 0
            ? null
            : new QV_QueryWordDefinition { word = spelling, wordDefinitions = definitions };
    }

    /// <summary>
    /// The first entry sets the source: with sources A, B, A the first and third entries stay,
    /// unless their text is empty. An empty list is fine, as entries[0] is read only while going
    /// through an entry.
    /// </summary>
    private static QV_QueryWordSingleDefinition[] OfFirstSource(List<JsonNode> entries) =>
    [
        .. from entry in entries
           where entry[SourceKey].Text == entries[0][SourceKey].Text && entry[TextKey].Text != ""
           let name = entry[PartOfSpeechKey].Text
           select new QV_QueryWordSingleDefinition(partOfSpeechMap.GetValueOrDefault(name, name), entry[TextKey].Text),
    ];
}
