namespace Quorble.Engine;

/// <summary>The part of a request that touches the network. A game without hosts never even loads it.</summary>
internal static class HttpTransport
{
    private const int MaxReplyBytes = 32 << 20;

    private static readonly Lazy<HttpClient> s_remoteClient = new(() => NewClient(useProxy: true));

    // A proxy named in the environment cannot reach this computer's own ports.
    private static readonly Lazy<HttpClient> s_loopbackClient = new(() => NewClient(useProxy: false));

    public static async Task<HttpReply> Send(
        Uri address, byte[]? body, KeyValuePair<string, string>[] headers, CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        message.Content = body is null ? null : new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        if (message.Content is { } content)
            content.Headers.ContentType ??= new(HttpForm.ContentType);

        var client = address.IsLoopback ? s_loopbackClient.Value : s_remoteClient.Value;
        using var response = await client.SendAsync(message, cancellation);
        var status = $"{(int)response.StatusCode} {response.ReasonPhrase}";
        var replyHeaders = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            replyHeaders[name] = string.Join(", ", values);
        replyHeaders["STATUS"] = $"HTTP/{response.Version} {status}";

        return new HttpReply(
            response.IsSuccessStatusCode ? null : status,
            (int)response.StatusCode,
            await response.Content.ReadAsByteArrayAsync(cancellation),
            replyHeaders);
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
