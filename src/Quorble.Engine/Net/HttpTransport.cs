namespace Quorble.Engine;

/// <summary>The part of a request that touches the network. A game without hosts never even loads it.</summary>
internal static class HttpTransport
{
    /// <summary>
    /// Far above any reply that the game asks for. A larger one would hold a frame for seconds while it is parsed.
    /// </summary>
    public const int MaxReplyBytes = 4 << 20;

    public const string TooLargeError = "The reply is larger than 4 MiB";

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
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var status = $"{(int)response.StatusCode} {response.ReasonPhrase}";
        var replyHeaders = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            replyHeaders[name] = string.Join(", ", values);
        replyHeaders["STATUS"] = $"HTTP/{response.Version} {status}";

        var reply = await ReadUpToLimit(response.Content, cancellation);
        return new HttpReply(
            reply is null ? TooLargeError : response.IsSuccessStatusCode ? null : status,
            (int)response.StatusCode,
            reply,
            replyHeaders);
    }

    /// <summary>The body; null when it is larger than <see cref="MaxReplyBytes"/>, which is not read on.</summary>
    private static async Task<byte[]?> ReadUpToLimit(HttpContent content, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, cancellation)) > 0;)
        {
            if (body.Length + read > MaxReplyBytes)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
