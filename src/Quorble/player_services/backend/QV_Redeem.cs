/*
 * Redeems codes and applies reward actions. FetchRedeem sends a code to the backend, and its reply
 * handler applies the actions of an accepted reply through DealRedeemAction, then opens an alert
 * whose closing hands the outcome to the callback. Actions that the framework does not know, and
 * those in superActions, go on to the game's hook. The inbox calls DealRedeemAction too, with an
 * item source of its own.
 */
namespace Lumacore.Public;

/// <summary>Checks redeem codes with the backend, and applies the reward actions of codes and mails.</summary>
public static class QV_Redeem
{
    public const string logTag = "redeem";
    public const int connectTimeout = 8;

    public const int Accepted = 0;
    public const int NoCode = 1;
    public const int TimedOut = 2;
    public const int NetworkError = 3;
    public const int Refused = 4;

    internal const string GetItemAction = "get_item";

    /// <summary>Actions that the game's own hook hears of even though the framework has applied them.</summary>
    private static readonly string[] superActions = ["super"];

    public static string serverUrl => QV_Const.baseUrl + "/r/";

    /// <summary>Redeems a code and tells the player the outcome. The callback runs when that alert is closed.</summary>
    public static void FetchRedeem(string? redeemId, Action<int>? callback)
    {
        // Read before anything else because Tell takes its button label from here, even for an
        // empty code that is never sent.
        var texts = QV_LocalizationForQV.localizationInfo;
        if (string.IsNullOrEmpty(redeemId))
        {
            Tell(NoCode, texts.RedeemErrorTitle, texts.RedeemErrorMsgNullId);
            return;
        }

        var body = PlayerRequest.WithDeviceKeys(JsonNode.NewObject());
        body["redeem_id"] = redeemId;
        LogJson(body.ToString());
        QV_Helper.NetworkHelper(serverUrl, connectTimeout, new HttpForm().Add("fetchredeem", body.ToString()), OnReply);

        void OnReply(HttpRequest request)
        {
            if (request.IsDone)
                LogJson(request.Text);

            var reply = PlayerRequest.ReplyOf(request);
            var isAccepted = PlayerRequest.IsAccepted(reply);
            if (isAccepted)
            {
                // The success texts are looked up afresh when the reply arrives, whereas the error
                // texts and the button label date from the start of the call.
                var (data, success) = (reply["redeem_data"], QV_LocalizationForQV.localizationInfo);
                // The rewards are applied before the alert opens, so they do not depend on the
                // player closing it.
                ApplyActions(data["actions"].Text);
                Tell(Accepted, success.RedeemSuccessTitle, TextOr(data["complete_msg"], success.RedeemSuccessMsg));
            }
            else
            {
                // The order decides: an unfinished request is TimedOut before Succeeded is looked
                // at. One that succeeded but lacks the result 1 is Refused, and a finished one
                // that failed is NetworkError.
                var code = !request.IsDone ? TimedOut : request.Succeeded ? Refused : NetworkError;
                Tell(code, texts.RedeemErrorTitle, TextOr(reply["error_msg"], texts.RedeemErrorMsgNet));
            }

            QV_Ovx.TrackeventRedeem(redeemId, isAccepted ? 1 : 0);
        }

        void Tell(int code, string? title, string? message) =>
            QV_Utils.OpenAlertDialog(title, message, texts.BtnOK, () => callback?.Invoke(code));
    }

    /// <summary>Applies one reward action; false when it is not one of the framework's.</summary>
    public static bool DealRedeemAction(JsonNode? actionJson, int getItemSource)
    {
        // A null action matches no case and gives false, like an unknown one.
        switch (actionJson?["action"].Text)
        {
            case GetItemAction:
                if (actionJson.Find("item_name") is { } item && actionJson.Find("value") is { } count)
                    QV_ItemMgr.ReceiveItem(item.Text, count.AsInt, null, getItemSource, null);
                // Returns true even when the name or value is lacking and nothing was granted: the
                // result says whose action it is, not whether an item was received.
                return true;
            case "remove_ad" or "super":
                // Writes the flag only if it is not yet 1, which spares a repeated save; the
                // banner is hidden either way.
                if (QV_Data.GetInt(QV_Const.CATEG_SYS, "is_removeads") != 1)
                    QV_Data.SetInt(QV_Const.CATEG_SYS, "is_removeads", 1, saveNow: true);
                QV_AdsUtils.HideADBanner();
                return true;
            default:
                return false;
        }
    }

    private static void ApplyActions(string actionsJson)
    {
        foreach (var action in JsonNode.TryParse(actionsJson)?.Children ?? [])
        {
            var isApplied = DealRedeemAction(action, QV_ItemMgr.GET_ITEM_SOURCE_REDEEM);
            // For example, "remove_ad" ends with the framework, "super" is applied there and then
            // passed on as well, and an unknown action goes to the hook alone.
            if (!isApplied || superActions.Contains(action["action"].Text))
                QV_BaseGameApp.DealRedeemActionInter(action);
        }
    }

    private static string? TextOr(JsonNode node, string? fallback) => node.Text == "" ? fallback : node.Text;

    private static void LogJson(string json) => QV_DebugForQV.Log(logTag, "FetchRedeem: " + Secrets.Mask(json));
}
