/// <summary>
/// Connects analytics to the install-attribution service: it records where the install came from, and passes on
/// purchases and the two engagement events. Without an app token it stays off.
/// </summary>
public static class QV_Adjust
{
    private static bool initialized;

    public static void Init()
    {
        var appToken = QV_Data.GetString("appcfg", "adj_id", "");
        if (appToken == "")
            return;

        AttributionReceiver.Create();
        Plugins.Attribution.Start(new AttributionConfig(appToken, responseDelegate));
        initialized = true;
    }

    /// <summary>Takes the service's answer, on any thread.</summary>
    public static void responseDelegate(Attribution responseData) =>
        KaTaskUtils.ExecuteInMainThread(() => TakeAttribution(responseData));

    /// <summary>Passes a recorded event on, if it is one that the service has a token for.</summary>
    public static void TrackEventExtensionAdjust(JsonNode eventJson)
    {
        if (!initialized)
            return;

        switch (eventJson["event_name"].Text)
        {
            case "iap_end" when eventJson["v1"].AsInt == 1:
                Track("appcfg", "adj_iap", new Revenue(eventJson["v3"].AsDouble, "USD"));
                break;
            case "engaged_ld0":
                Track("appparams", "enld0");
                break;
            case "engaged_th24":
                Track("appparams", "enth24");
                break;
        }
    }

    private static void Track(string category, string tokenKey, Revenue? revenue = null)
    {
        var token = QV_Data.GetString(category, tokenKey, "");
        if (token != "")
            Plugins.Attribution.Track(token, revenue);
    }

    private static void TakeAttribution(Attribution answer)
    {
        // The merge keeps the stored value of a field that the answer leaves out.
        var source = JsonNode.NewObject();
        source["fa"] = answer.Network ?? JsonNode.Null;
        source["fc"] = answer.Campaign ?? JsonNode.Null;
        source["fp"] = answer.Adgroup ?? JsonNode.Null;
        source["fr"] = answer.Creative ?? JsonNode.Null;
        QV_Ovx.SetInfo(source, false);

        QV_Ovx.TrackeventAdjust(
            answer.Key,
            answer.Adid,
            answer.NetworkAndCreative,
            answer.Adgroup,
            answer.Campaign,
            answer.ClickLabel,
            answer.TrackerName,
            answer.TrackerToken);
    }
}
