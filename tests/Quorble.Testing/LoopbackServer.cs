using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorble.Testing;

/// <summary>A real HTTP server on 127.0.0.1 that records what it is sent and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    static readonly ConcurrentDictionary<int, LoopbackServer> ByPort = new();

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<RecordedRequest> requests = new();
    readonly int port;
    int hanging;

    /// <summary>Gives every request the same reply.</summary>
    public LoopbackServer(Reply reply) : this(_ => reply)
    {
    }

    public LoopbackServer(Func<RecordedRequest, Reply>? respond = null)
    {
        Respond = respond ?? (_ => "{}");
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        ByPort[port] = this;
        _ = Task.Run(Accept);
    }

    /// <summary>Chooses the reply. It runs on the server's thread, so it must leave the game alone.</summary>
    public Func<RecordedRequest, Reply> Respond { get; set; }

    /// <summary>"http://127.0.0.1:PORT", without a final slash.</summary>
    public string Address => $"http://127.0.0.1:{port}";

    public IReadOnlyList<RecordedRequest> Requests => [.. requests];

    /// <summary>
    /// Whether the server on that port has left so many more requests hanging. A true answer uses them up, so that
    /// they are not mistaken for later ones.
    /// </summary>
    public static bool ClaimHanging(int port, int count)
    {
        if (!ByPort.TryGetValue(port, out var server) || Volatile.Read(ref server.hanging) < count)
            return false;
        Interlocked.Add(ref server.hanging, -count);
        return true;
    }

    public void Dispose()
    {
        ByPort.TryRemove(port, out _);
        stopping.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        // Disposing ends this loop and every open connection by cancellation.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Receive(stream);
        requests.Enqueue(request);

        var reply = Respond(request);
        if (reply == Reply.Hang)
            await HangUntilClosed(stream);
        else if (reply != Reply.Drop)
            await Send(stream, reply);
    }

    async Task<RecordedRequest> Receive(NetworkStream stream)
    {
        // Latin-1 maps bytes to characters one to one, so Content-Length counts characters too.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync(stopping.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stopping.Token))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stopping.Token);
        return new RecordedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    async Task Send(NetworkStream stream, Reply reply)
    {
        string head = $"HTTP/1.1 {reply.StatusCode} {(HttpStatusCode)reply.StatusCode}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
        await stream.WriteAsync(reply.Body, stopping.Token);
    }

    async Task HangUntilClosed(NetworkStream stream)
    {
        Interlocked.Increment(ref hanging);
        await stream.CopyToAsync(Stream.Null, stopping.Token);
    }
}
