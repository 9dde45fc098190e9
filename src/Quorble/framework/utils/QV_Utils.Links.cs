using System.Globalization;

// Links and web replies.
public static partial class QV_Utils
{
    /// <summary>
    /// Opens the backend's click-through link for an ad. <paramref name="data"/> must hold "adid", "aid" (the app
    /// promoted) and "ad_method"; otherwise nothing happens.
    /// </summary>
    public static void OpenAdUrl(IReadOnlyDictionary<string, string> data)
    {
        if (ClickThrough.From(data) is not { } click)
            return;

        QV_DebugForQV.Log(logTag, "OpenAdUrl");
        var link = click.LinkFor(QV_Api.Identity());
        QV_DebugForQV.Log(logTag, "OpenAdUrl\n" + link);
        Plugins.Links.Open(link);
    }

    /// <summary>The pairs as a query text, escaped as a form's fields are.</summary>
    public static string ArrayToUrlValuePair(IEnumerable<KeyValuePair<string, string>> paramsDic) =>
        paramsDic.Aggregate(new HttpForm(), (form, pair) => form.Add(pair.Key, pair.Value)).ToQuery();

    /// <summary>The HTTP status of a finished request; -1 when it has none.</summary>
    public static int GetResponseCode(HttpRequest www)
    {
        if (www.Headers.Count == 0)
            return NoCode("no response headers.");
        if (!www.Headers.TryGetValue("STATUS", out var status))
            return NoCode("response headers has no STATUS.");
        if (status.Split(' ') is not [_, var text, _, ..])
            return NoCode("invalid response status: " + status);
        return int.TryParse(text, CultureInfo.InvariantCulture, out var code)
            ? code
            : NoCode("invalid response code: " + text);
    }

    private static int NoCode(string reason)
    {
        QV_DebugForQV.LogError(logTag, reason);
        return -1;
    }
}
