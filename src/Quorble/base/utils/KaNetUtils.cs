using System.Collections;

namespace KaBase.Utils;

/// <summary>Web requests that obey the debug flags for a dead or a slow network.</summary>
public static class KaNetUtils
{
    private const float SlowNetworkSeconds = 8;

    private static bool IsNetDown => KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.NetDown);

    public static bool GetNetworkReachable() => !IsNetDown && Http.IsNetworkAvailable;

    public static void WebRequestGet(string url, int timeout, Action<HttpRequest?>? callback) =>
        KaTaskUtils.TaskStartRoutine(DoRequest(() => Http.Get(url, timeout), callback));

    public static void WebRequestPost(string url, HttpForm formData, Action<HttpRequest?>? callback) =>
        KaTaskUtils.TaskStartRoutine(DoRequest(() => Http.Post(url, formData), callback));

    /// <summary>
    /// Sends the request and calls back with its outcome; with null when the network is flagged as down.
    /// </summary>
    public static IEnumerator DoRequest(Func<HttpRequest> request, Action<HttpRequest?>? callback)
    {
        var down = IsNetDown;
        if (KaDebug.Instance.GetDebugFlagBool(DebugConfigKey.NetSlow))
            yield return KaTaskUtils.GetWaitForSeconds(SlowNetworkSeconds);

        var sent = down ? null : request();
        if (sent is not null)
            yield return sent;
        callback?.Invoke(sent);
    }
}
