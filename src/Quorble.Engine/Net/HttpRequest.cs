using System.Collections.ObjectModel;
using System.Text;

namespace Quorble.Engine;

/// <summary>
/// A request under way or finished. It changes only on the main thread, at the start of a frame. A routine waits for
/// it by yielding it.
/// </summary>
public sealed class HttpRequest : IWaitable
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<HttpReply> transfer;
    readonly double deadline;
    HttpReply? reply;

    internal HttpRequest(string url, float timeout, Func<CancellationToken, Task<HttpReply>> send)
    {
        Url = url;
        deadline = Clock.RealTime + timeout;
        transfer = send(cancellation.Token);
    }

    /// <summary>Raised once, when the request becomes done.</summary>
    public event Action<HttpRequest>? Completed;

    public string Url { get; }
    public bool IsDone => reply is not null;
    public bool Succeeded => reply is { Error: null };

    /// <summary>Why it failed: no connection, a time-out or an error status. Null until then, and on success.</summary>
    public string? Error => reply?.Error;

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int StatusCode => reply?.StatusCode ?? 0;

    public byte[] Bytes => reply?.Body ?? [];

    /// <summary>The reply as UTF-8 text; "" when there is none.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The reply's headers, whatever their case, and its status line under "STATUS".</summary>
    public IReadOnlyDictionary<string, string> Headers => reply?.Headers ?? ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Whether the network still owes the answer. Unlike the rest, this can change within a frame.</summary>
    public bool IsOnTheWire => !transfer.IsCompleted;

    /// <summary>Gives the request up. It ends with an error on the next frame, unless its answer is already in.</summary>
    public void Abort() => cancellation.Cancel();

    internal bool TryFinish()
    {
        if (transfer.IsCompletedSuccessfully)
            reply = transfer.Result;
        else if (cancellation.IsCancellationRequested)
            reply = new HttpReply("Request aborted");
        else if (transfer.IsCompleted)
            reply = new HttpReply(transfer.Exception?.GetBaseException().Message ?? "Request cancelled");
        else if (Clock.RealTime >= deadline)
            reply = new HttpReply("Request timeout");
        else
            return false;

        cancellation.Cancel();
        return true;
    }

    internal void Announce() => Guard.Run(Completed, this);
}
