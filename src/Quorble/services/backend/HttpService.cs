using System.Collections;
using System.Text;

namespace Tamberlo.Utils;

/// <summary>
/// Web requests on the package's routine host. The callback runs once, on a later frame; a request that is not done by
/// then has timed out. Time-outs are game seconds, and one below 1 waits for the request's own end.
/// </summary>
public static class HttpService
{
    public static void Get(string url, Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(WWWEnumetator(url, null, callback));

    public static void Get(string url, int timeout, Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(_WWWEnumetator(url, timeout, null, callback));

    /// <summary>Posts a form, or gets the address when there is none.</summary>
    public static void Post(string url, HttpForm? wwwForm, Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(WWWEnumetator(url, wwwForm, callback));

    /// <inheritdoc cref="Post(string, HttpForm, Action{HttpRequest})"/>
    public static void Post(string url, int timeout, HttpForm? wwwForm, Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(_WWWEnumetator(url, timeout, wwwForm, callback));

    /// <summary>Posts a text, even an empty one, or gets the address when there is none.</summary>
    public static void Post(
        string url, string? bodyStr, IReadOnlyDictionary<string, string>? headers, Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(WWWEnumetatorWithBody(url, bodyStr, headers, callback));

    /// <summary>Posts a text, or gets the address when it is missing or empty.</summary>
    public static void Post(
        string url, int timeout, string? bodyStr, IReadOnlyDictionary<string, string>? headers,
        Action<HttpRequest>? callback) =>
        CoroutineStarter.StartCoroutine(_WWWEnumetatorWithBody(url, timeout, bodyStr, headers, callback));

    private static IEnumerator WWWEnumetator(string url, HttpForm? wwwForm, Action<HttpRequest>? callback)
    {
        yield return RequestWatch.Await(Send(url, wwwForm), 0, callback);
    }

    private static IEnumerator _WWWEnumetator(string url, int timeout, HttpForm? wwwForm, Action<HttpRequest>? callback)
    {
        yield return RequestWatch.Await(Send(url, wwwForm), timeout, callback);
    }

    private static IEnumerator WWWEnumetatorWithBody(
        string url, string? bodyStr, IReadOnlyDictionary<string, string>? headers, Action<HttpRequest>? callback)
    {
        yield return RequestWatch.Await(Send(url, bodyStr, headers), 0, callback);
    }

    private static IEnumerator _WWWEnumetatorWithBody(
        string url, int timeout, string? bodyStr, IReadOnlyDictionary<string, string>? headers,
        Action<HttpRequest>? callback)
    {
        yield return RequestWatch.Await(Send(url, bodyStr == "" ? null : bodyStr, headers), timeout, callback);
    }

    private static HttpRequest Send(string url, HttpForm? form) => form == null ? Http.Get(url) : Http.Post(url, form);

    private static HttpRequest Send(string url, string? body, IReadOnlyDictionary<string, string>? headers) =>
        body == null ? Http.Get(url) : Http.Post(url, Encoding.UTF8.GetBytes(body), 0, headers);
}
