using System.Globalization;

/// <summary>What both analytics uploaders know of the collector.</summary>
internal static class OvxCollector
{
    /// <summary>The address, with {0} for the store's number and {1} for the app id.</summary>
    public static string Template(bool forTests) => Settings.Get("analytics_address") + (forTests ? "/t2/" : "/t/");

    public static string Address(string template, int store, string appId) => template
        .Replace("{0}", store.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace("{1}", appId, StringComparison.Ordinal);

    public static HttpForm Form(string data) => new HttpForm().Add("data", data);

    /// <summary>Whether base parameters are final, so that newer ones need not replace them.</summary>
    public static bool AreComplete(JsonNode baseParams) => baseParams.Children.All(value => value.AsInt != 0);
}
