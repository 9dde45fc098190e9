/// <summary>The JSON object that redeem codes and shared puzzles send to the backend in a single form field.</summary>
internal static class PlayerRequest
{
    /// <summary>Appends the keys that describe the app and the device.</summary>
    public static JsonNode WithDeviceKeys(JsonNode request)
    {
        request["target"] = QV_Utils.GetTargetType();
        request["device_model"] = Host.DeviceModel;
        request["device_type"] = QV_Utils.GetDeviceType();
        request["did"] = QV_Utils.GetDeviceId().Replace("-", "");
        request["aid"] = QV_Data.GetString(QV_Const.CATEG_CFG, "aid");
        request["ver"] = QV_Data.GetString(QV_Const.CATEG_CFG, "ver");
        return request;
    }

    /// <summary>The reply's JSON; absent when the request failed, is not done, or got other text.</summary>
    public static JsonNode ReplyOf(HttpRequest request) =>
        (request.Succeeded ? JsonNode.TryParse(request.Text) : null) ?? JsonNode.Absent;

    public static bool IsAccepted(JsonNode reply) => reply["result"].AsInt == 1;
}
