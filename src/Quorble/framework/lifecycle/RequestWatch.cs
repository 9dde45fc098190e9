using System.Collections;

/// <summary>Waits for web requests on the game's clock.</summary>
public static class RequestWatch
{
    /// <summary>
    /// A routine that hands over the request when it is done, or as it is once <paramref name="timeout"/> game seconds
    /// have passed. With a time-out below 1 it waits for the request's own end.
    /// </summary>
    public static IEnumerator Await(HttpRequest request, int timeout, Action<HttpRequest>? callback)
    {
        var start = Clock.Time;
        while (!request.IsDone && (timeout < 1 || Clock.Time - start < timeout))
            yield return null;
        callback?.Invoke(request);
    }
}
