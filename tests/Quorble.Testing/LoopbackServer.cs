using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorble.Testing;

/// <summary>A real HTTP server on 127.0.0.1 that records what it is sent and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly ConcurrentDictionary<int, LoopbackServer> s_byPort = new();

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<RecordedRequest> _requests = new();
    private readonly int _port;
    private int _hanging;

    /// <summary>Gives every request the same reply.</summary>
    public LoopbackServer(Reply reply) : this(_ => reply)
    {
    }

    public LoopbackServer(Func<RecordedRequest, Reply>? respond = null)
    {
        Respond = respond ?? (_ => "{}");
        _listener.Start();
        _port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        s_byPort[_port] = this;
        _ = Task.Run(Accept);
    }

    /// <summary>Chooses the reply. It runs on the server's thread, so it must leave the game alone.</summary>
    public Func<RecordedRequest, Reply> Respond { get; set; }

    /// <summary>"http://127.0.0.1:PORT", without a final slash.</summary>
    public string Address => $"http://127.0.0.1:{_port}";

    public IReadOnlyList<RecordedRequest> Requests => [.. _requests];

    /// <summary>
    /// Whether the server on that port has left so many more requests hanging. A true answer uses them up, so that
    /// they are not mistaken for later ones.
    /// </summary>
    public static bool ClaimHanging(int port, int count)
    {
        if (!s_byPort.TryGetValue(port, out var server) || Volatile.Read(ref server._hanging) < count)
            return false;
        Interlocked.Add(ref server._hanging, -count);
        return true;
    }

    public void Dispose()
    {
        s_byPort.TryRemove(_port, out _);
        _stopping.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        // Disposing ends this loop and every open connection by cancellation.
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Receive(stream);
        _requests.Enqueue(request);

        var reply = Respond(request);
        if (reply == Reply.Hang)
            await HangUntilClosed(stream);
        else if (reply != Reply.Drop)
            await Send(stream, reply);
    }

    private async Task<RecordedRequest> Receive(NetworkStream stream)
    {
        // Latin-1 maps bytes to characters one to one, so Content-Length counts characters too.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(_stopping.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(_stopping.Token))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, _stopping.Token);
        return new RecordedRequest(
            start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Send(NetworkStream stream, Reply reply)
    {
        var length = reply.Sized ? $"Content-Length: {reply.Body.Length}\r\n" : "";
        var location = reply.Location is { } target ? $"Location: {target}\r\n" : "";
        var head = $"HTTP/1.1 {reply.StatusCode} {(HttpStatusCode)reply.StatusCode}\r\n"
            + $"{length}{location}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stopping.Token);
        await stream.WriteAsync(reply.Body, _stopping.Token);
    }

    private async Task HangUntilClosed(NetworkStream stream)
    {
        Interlocked.Increment(ref _hanging);
        await stream.CopyToAsync(Stream.Null, _stopping.Token);
    }
}
