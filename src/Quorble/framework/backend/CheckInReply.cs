/// <summary>The backend's answer to a check-in. Every part is optional, and null when it is missing.</summary>
public sealed class CheckInReply(JsonNode reply)
{
    public string? Aids => reply.Find("aids")?.Text;

    /// <summary>The new remote parameters; null also when the backend says "nc": not changed.</summary>
    public JsonNode? Parameters => reply["params"] is { IsObject: true } found && !found.Has("nc") ? found : null;

    public bool HasInbox => reply.Has("inbox");

    public int? InboxStamp => reply["inbox"].Find(CheckIn.InboxStampKey)?.AsInt;

    public JsonNode? InboxItems => reply["inbox"].Find("items");

    /// <summary>The update notice. One without texts is still shown, with empty texts and buttons that close it.</summary>
    public JsonNode? Update => reply["update"] is { IsObject: true } notice ? notice : null;

    /// <summary>Files the parameters' stamp under the app version that received them.</summary>
    public void StampParameters(string version)
    {
        if (Parameters is { } parameters && parameters.Has("timestamp"))
            parameters[CheckIn.ParametersStampKey(version)] = parameters["timestamp"].Text;
    }
}
