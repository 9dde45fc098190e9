using System.Text;

// Web requests. The callback runs exactly once, on a later frame; a request that is not done by then has timed out.
public sealed partial class QV_Helper
{
    /// <summary>Posts a form, or gets the address when there is none.</summary>
    public static void NetworkHelper(string url, HttpForm? form, Action<HttpRequest>? callback) =>
        instance.StartRoutine(RequestWatch.Await(Send(url, form), 0, callback));

    /// <summary>The same, giving up after <paramref name="timeout"/> game seconds when that is 1 or more.</summary>
    public static void NetworkHelper(string url, int timeout, HttpForm? form, Action<HttpRequest>? callback)
    {
        if (form != null)
        {
            // The values stay out of the log: a form may carry a redeem code.
            Log.Info("url:" + url);
            Log.Info("wwwForm.data:" + string.Join(',', form.Fields.Select(field => field.Key)));
        }

        instance.StartRoutine(RequestWatch.Await(Send(url, form), timeout, callback));
    }

    /// <summary>Posts a text, or gets the address when there is none.</summary>
    public static void NetworkHelper(
        string url, string? jsonStr, Action<HttpRequest>? callback, IReadOnlyDictionary<string, string>? headers) =>
        NetworkHelper(url, 0, jsonStr, callback, headers);

    /// <summary>The same, giving up after <paramref name="timeout"/> game seconds when that is 1 or more.</summary>
    public static void NetworkHelper(
        string url, int timeout, string? jsonStr, Action<HttpRequest>? callback,
        IReadOnlyDictionary<string, string>? headers)
    {
        var request = jsonStr == null ? Http.Get(url) : Http.Post(url, Encoding.UTF8.GetBytes(jsonStr), 0, headers);
        instance.StartRoutine(RequestWatch.Await(request, timeout, callback));
    }

    private static HttpRequest Send(string url, HttpForm? form) => form == null ? Http.Get(url) : Http.Post(url, form);
}
