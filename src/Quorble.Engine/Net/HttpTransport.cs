using System.Net;

namespace Quorble.Engine;

/// <summary>The part of a request that touches the network. A game without hosts never even loads it.</summary>
internal static class HttpTransport
{
    /// <summary>
    /// Far above any reply that the game asks for. A larger one would hold a frame for seconds while it is parsed.
    /// </summary>
    public const int MaxReplyBytes = 4 << 20;

    public const string TooLargeError = "The reply is larger than 4 MiB";

    /// <summary>Enough for a service that has moved a path or two; a longer chain is a loop.</summary>
    public const int MaxRedirects = 5;

    public const string TooManyRedirectsError = "More than 5 redirects";

    private static readonly Lazy<HttpClient> s_remoteClient = new(() => NewClient(useProxy: true));

    // A proxy named in the environment cannot reach this computer's own ports.
    private static readonly Lazy<HttpClient> s_loopbackClient = new(() => NewClient(useProxy: false));

    /// <summary>
    /// Sends the request. A redirect is followed only to the scheme, host and port of <paramref name="address"/>:
    /// what the game posts to one of its services reaches no other host, and no other host's reply passes for theirs.
    /// </summary>
    public static async Task<HttpReply> Send(
        Uri address, byte[]? body, KeyValuePair<string, string>[] headers, CancellationToken cancellation)
    {
        var client = address.IsLoopback ? s_loopbackClient.Value : s_remoteClient.Value;
        var target = address;
        for (var redirects = 0; ; redirects++)
        {
            using var message = NewMessage(target, body, headers);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            if (RedirectOf(response, target) is not { } next)
                return await Read(response, cancellation);
            if (!IsSameHost(next, address))
            {
                return Refused(
                    response,
                    $"The reply redirects to another host ({next.Scheme}://{next.Authority}), which is not followed");
            }
            if (redirects == MaxRedirects)
                return Refused(response, TooManyRedirectsError);

            // As browsers do: only 307 and 308 repeat a post; the others ask for the new address.
            if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                body = null;
            target = next;
        }
    }

    private static HttpRequestMessage NewMessage(Uri address, byte[]? body, KeyValuePair<string, string>[] headers)
    {
        var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        message.Content = body is null ? null : new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        if (message.Content is { } content)
            content.Headers.ContentType ??= new(HttpForm.ContentType);
        return message;
    }

    /// <summary>Where a redirect leads; null for any other reply, and for one that names no address.</summary>
    private static Uri? RedirectOf(HttpResponseMessage response, Uri from) =>
        response.StatusCode is HttpStatusCode.MultipleChoices or HttpStatusCode.MovedPermanently
            or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
            or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
        && Uri.TryCreate(from, location, out var next)
        && next.Scheme is "http" or "https"
            ? next
            : null;

    private static bool IsSameHost(Uri next, Uri address) =>
        Uri.Compare(
            next, address, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;

    private static async Task<HttpReply> Read(HttpResponseMessage response, CancellationToken cancellation)
    {
        var status = $"{(int)response.StatusCode} {response.ReasonPhrase}";
        var reply = await ReadUpToLimit(response.Content, cancellation);
        return new HttpReply(
            reply is null ? TooLargeError : response.IsSuccessStatusCode ? null : status,
            (int)response.StatusCode,
            reply,
            HeadersOf(response));
    }

    /// <summary>A redirect that is not followed: its status and headers, and none of its body.</summary>
    private static HttpReply Refused(HttpResponseMessage response, string error) =>
        new(error, (int)response.StatusCode, null, HeadersOf(response));

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        headers["STATUS"] = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
        return headers;
    }

    /// <summary>The body; null when it is larger than <see cref="MaxReplyBytes"/>, which is not read on.</summary>
    private static async Task<byte[]?> ReadUpToLimit(HttpContent content, CancellationToken cancellation)
    {
        try
        {
            // Refuses a reply that says it is larger before reading it, and one that does not once it goes past.
            await content.LoadIntoBufferAsync(MaxReplyBytes, cancellation);
        }
        catch (HttpRequestException failure)
            when (failure.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return null;
        }
        return await content.ReadAsByteArrayAsync(cancellation);
    }

    // Redirects are followed by hand, above: the handler's own would follow them to any host.
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
