/// <summary>The backend's notice of a new version: an alert with two buttons. A missing text is "".</summary>
public sealed class UpdateNotice(JsonNode notice)
{
    public string Title => notice["title"].Text;

    public string Content => notice["content"].Text;

    public string OkLabel => notice["button1_title"].Text;

    public string CancelLabel => notice["button2_title"].Text;

    /// <summary>Whether the positive button leads to the store; if not, it only closes the alert.</summary>
    public bool OkUpdates => IsUpdateCommand("button1_cmd");

    public bool CancelUpdates => IsUpdateCommand("button2_cmd");

    private bool IsUpdateCommand(string key) => notice[key].Text.Split(',')[0] == "updateapp";
}
