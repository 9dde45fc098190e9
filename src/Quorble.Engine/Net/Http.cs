using System.Net.NetworkInformation;

namespace Quorble.Engine;

/// <summary>
/// Web requests. Every request ends, on the main thread and never inside the starting call. An address without a host
/// fails on the next frame and does not touch the network. Time-outs are real seconds; 0 asks for
/// <see cref="DefaultTimeout"/>.
/// </summary>
public static class Http
{
    public const float DefaultTimeout = 60;
    public const string NoHostError = "No host is configured for this request";
    private static readonly List<HttpRequest> s_running = [];

    /// <summary>The requests that are not done yet.</summary>
    public static IReadOnlyList<HttpRequest> Pending => s_running;

    /// <summary>Whether the computer is connected to any network.</summary>
    public static bool IsNetworkAvailable => NetworkInterface.GetIsNetworkAvailable();

    public static HttpRequest Get(string url, float timeout = 0, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(url, body: null, headers, timeout);

    public static HttpRequest Post(string url, HttpForm form, float timeout = 0) =>
        Start(url, form.Body, headers: null, timeout);

    /// <summary>Posts a body as it stands, as a form unless the headers name another "Content-Type".</summary>
    public static HttpRequest Post(
        string url, byte[] body, float timeout = 0, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(url, body, headers, timeout);

    /// <summary>Finishes the requests that have been answered or have run out of time.</summary>
    internal static void Step()
    {
        // Requests that a listener starts are appended, and wait for the next frame.
        for (int i = 0, waiting = s_running.Count; waiting > 0; waiting--)
        {
            var request = s_running[i];
            if (!request.TryFinish())
            {
                i++;
                continue;
            }

            s_running.RemoveAt(i);
            request.Announce();
        }
    }

    private static HttpRequest Start(
        string url, byte[]? body, IReadOnlyDictionary<string, string>? headers, float timeout)
    {
        var ownHeaders = headers?.ToArray() ?? [];
        var request = new HttpRequest(url, timeout > 0 ? timeout : DefaultTimeout, cancellation =>
            Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
                ? Task.Run(() => HttpTransport.Send(address, body, ownHeaders, cancellation))
                : Task.FromResult(new HttpReply(NoHostError)));
        s_running.Add(request);
        return request;
    }
}
