using System.Globalization;

/// <summary>What both analytics uploaders know of the collector.</summary>
internal static class OvxCollector
{
    /// <summary>Holds the scheme and host; {0} stands for the store's number and {1} for the app id.</summary>
    public const string AddressSetting = "analytics_address";

    /// <summary>The address to post to. Test devices have a path of their own.</summary>
    public static string Address(int store, string appId, bool forTests)
    {
        var host = Settings.Get(AddressSetting)
            .Replace("{0}", store.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", appId, StringComparison.Ordinal);
        return host + (forTests ? "/t2/" : "/t/");
    }

    public static HttpForm Form(string data) => new HttpForm().Add("data", data);

    /// <summary>Whether base parameters are final, so that newer ones need not replace them.</summary>
    public static bool AreComplete(JsonNode baseParams) => baseParams.Keys.All(key => baseParams[key].AsInt != 0);
}
