using System.Web;

namespace Quorble.Testing;

/// <summary>A request as it reached a <see cref="LoopbackServer"/>.</summary>
/// <param name="Method">"GET" or "POST".</param>
/// <param name="Target">The path with its query.</param>
/// <param name="Headers">The headers, whatever their case.</param>
/// <param name="Body">The body as UTF-8 text.</param>
public sealed record RecordedRequest(
    string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>The decoded fields of a form body, in the order sent.</summary>
    public OrderedDictionary<string, string> Form => Decode(Body);

    /// <summary>The decoded query, in the order sent.</summary>
    public OrderedDictionary<string, string> Query => Decode(Target.Split('?', 2).ElementAtOrDefault(1) ?? "");

    private static OrderedDictionary<string, string> Decode(string encoded) => new(
        from field in encoded.Split('&', StringSplitOptions.RemoveEmptyEntries)
        let parts = field.Split('=', 2)
        select KeyValuePair.Create(
            HttpUtility.UrlDecode(parts[0]), HttpUtility.UrlDecode(parts.ElementAtOrDefault(1) ?? "")));
}
