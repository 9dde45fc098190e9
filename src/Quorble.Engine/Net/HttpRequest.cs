using System.Collections.ObjectModel;
using System.Text;

namespace Quorble.Engine;

/// <summary>
/// A request under way or finished. It changes only on the main thread, at the start of a frame. A routine waits for
/// it by yielding it.
/// </summary>
public sealed class HttpRequest : IWaitable
{
    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<HttpReply> _transfer;
    private readonly double _deadline;
    private HttpReply? _reply;

    internal HttpRequest(string url, float timeout, Func<CancellationToken, Task<HttpReply>> send)
    {
        Url = url;
        _deadline = Clock.RealTime + timeout;
        _transfer = send(_cancellation.Token);
    }

    /// <summary>Raised once, when the request becomes done.</summary>
    public event Action<HttpRequest>? Completed;

    public string Url { get; }
    public bool IsDone => _reply is not null;
    public bool Succeeded => _reply is { Error: null };

    /// <summary>
    /// Why it failed: no connection, a time-out, an error status or a redirect that is not followed. Null until then,
    /// and on success.
    /// </summary>
    public string? Error => _reply?.Error;

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int StatusCode => _reply?.StatusCode ?? 0;

    public byte[] Bytes => _reply?.Body ?? [];

    /// <summary>The reply as UTF-8 text; "" when there is none.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The reply's headers, whatever their case, and its status line under "STATUS".</summary>
    public IReadOnlyDictionary<string, string> Headers => _reply?.Headers ?? ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Whether the network still owes the answer. Unlike the rest, this can change within a frame.</summary>
    public bool IsOnTheWire => !_transfer.IsCompleted;

    /// <summary>
    /// Gives the request up. It ends with an error on the next frame, unless its answer is already in.
    /// </summary>
    public void Abort() => _cancellation.Cancel();

    internal bool TryFinish()
    {
        if (_transfer.IsCompletedSuccessfully)
            _reply = _transfer.Result;
        else if (_cancellation.IsCancellationRequested)
            _reply = new HttpReply("Request aborted");
        else if (_transfer.IsCompleted)
            _reply = new HttpReply(_transfer.Exception?.GetBaseException().Message ?? "Request cancelled");
        else if (Clock.RealTime >= _deadline)
            _reply = new HttpReply("Request timeout");
        else
            return false;

        _cancellation.Cancel();
        return true;
    }

    internal void Announce() => Guard.Run(Completed, this);
}
