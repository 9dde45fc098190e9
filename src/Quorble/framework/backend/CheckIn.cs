/// <summary>The request side of the check-in, as every client of the backend speaks it.</summary>
public static class CheckIn
{
    public const int TimeoutSeconds = 10;
    public const string InboxStampKey = "inbox_timestamp";

    private const int MostDoublings = 30;

    // Counters that the backend expects and this game does not keep.
    private static readonly string[] s_zeroFields = ["ps", "ml", "lc", "lb", "pc", "pa", "ss"];

    /// <summary>The parameters' stamp is kept for each app version, so an update fetches them afresh.</summary>
    public static string ParametersStampKey(string version) => "timestamp_" + version;

    /// <param name="client">Who is asking.</param>
    /// <param name="readParameter">Reads an integer of the remote parameters, 0 when it is absent.</param>
    public static HttpForm Form(ClientIdentity client, Func<string, int> readParameter)
    {
        var form = new HttpForm()
            .Add("a", client.AppId)
            .Add("v", client.Version)
            .Add("av", QV_Const.ver)
            .Add("d", client.DeviceId)
            .Add("t", client.StoreType)
            .Add("dv", client.DeviceType)
            .Add("ot", QV_Utils.GetOrientationType())
            .Add("m", Host.DeviceModel)
            .Add("ln", QV_Utils.GetLanguage())
            .Add("ai", readParameter(ParametersStampKey(client.Version)))
            .Add("is", readParameter(InboxStampKey));
        foreach (var field in s_zeroFields)
            form.Add(field, 0);
        return form;
    }

    /// <summary>20 seconds after the first failure in a row, and twice as long after each further one.</summary>
    public static float RetryDelay(int failuresInARow) => MathF.ScaleB(10, Math.Min(failuresInARow, MostDoublings));
}
