/// <summary>A click on a promoted app, which the backend counts and redirects to that app's store page.</summary>
public sealed record ClickThrough(string AdId, string PromotedAppId, string Method)
{
    /// <summary>The click that leads to an app's own store page, as the table that callers pass around.</summary>
    public static Dictionary<string, string> ToOwnStorePage(string appId) =>
        new() { ["adid"] = "0", ["aid"] = appId, ["ad_method"] = "" };

    /// <summary>Null unless the table holds "adid", "aid" and "ad_method".</summary>
    public static ClickThrough? From(IReadOnlyDictionary<string, string> data) =>
        data.TryGetValue("adid", out var adId) && data.TryGetValue("aid", out var appId) &&
        data.TryGetValue("ad_method", out var method)
            ? new ClickThrough(adId, appId, method)
            : null;

    public string LinkFor(ClientIdentity client) => QV_Const.linkUrl + "?" + new HttpForm()
        .Add("d", client.DeviceId)
        .Add("ad", AdId)
        .Add("t", client.StoreType)
        .Add("m", Host.DeviceModel)
        .Add("dv", client.DeviceType)
        .Add("fa", client.AppId)
        .Add("ta", PromotedAppId)
        .Add("am", Method)
        .ToQuery();
}
