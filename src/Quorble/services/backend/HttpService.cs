using System.Text;

namespace Tamberlo.Utils;

/// <summary>
/// Web requests on the package's routine host. The callback runs once, on a later frame; a request that is not done by
/// then has timed out. Time-outs are game seconds, and one below 1 waits for the request's own end.
/// </summary>
public static class HttpService
{
    public static void Get(string url, Action<HttpRequest>? callback) => Get(url, 0, callback);

    public static void Get(string url, int timeout, Action<HttpRequest>? callback) =>
        Await(Http.Get(url), timeout, callback);

    /// <summary>Posts a form, or gets the address when there is none.</summary>
    public static void Post(string url, HttpForm? wwwForm, Action<HttpRequest>? callback) =>
        Post(url, 0, wwwForm, callback);

    /// <inheritdoc cref="Post(string, HttpForm, Action{HttpRequest})"/>
    public static void Post(string url, int timeout, HttpForm? wwwForm, Action<HttpRequest>? callback) =>
        Await(wwwForm == null ? Http.Get(url) : Http.Post(url, wwwForm), timeout, callback);

    /// <summary>Posts a text, even an empty one, or gets the address when there is none.</summary>
    public static void Post(
        string url, string? bodyStr, IReadOnlyDictionary<string, string>? headers, Action<HttpRequest>? callback) =>
        Await(Send(url, bodyStr, headers), 0, callback);

    /// <summary>Posts a text, or gets the address when it is missing or empty.</summary>
    public static void Post(
        string url, int timeout, string? bodyStr, IReadOnlyDictionary<string, string>? headers,
        Action<HttpRequest>? callback) =>
        Await(Send(url, bodyStr == "" ? null : bodyStr, headers), timeout, callback);

    private static HttpRequest Send(string url, string? body, IReadOnlyDictionary<string, string>? headers) =>
        body == null ? Http.Get(url) : Http.Post(url, Encoding.UTF8.GetBytes(body), 0, headers);

    private static void Await(HttpRequest request, int timeout, Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(RequestWatch.Await(request, timeout, callback));
}
