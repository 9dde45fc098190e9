// Values that the backend keeps for each social account.
public static partial class QV_Api
{
    private const string logTag = "api";
    private const int SocialTimeoutSeconds = 5;

    private static string AppId => QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "aid");

    /// <summary>Fetches some values of some accounts. The callback receives the reply, or null on a failure.</summary>
    public static void GetFBData(IEnumerable<string> fbIds, IEnumerable<string> fields, Action<string?>? callback) =>
        Fetch(
            nameof(GetFBData),
            new HttpForm().Add("fbu", string.Join(',', fbIds)).Add("n", string.Join(',', fields)).Add("aid", AppId),
            callback);

    /// <summary>Fetches all values of one account. The callback receives the reply, or null on a failure.</summary>
    public static void GetAllFBData(string fbId, Action<string?>? callback) =>
        Fetch(nameof(GetAllFBData), new HttpForm().Add("fbu", fbId).Add("aid", AppId).Add("n", "*"), callback);

    /// <summary>
    /// Stores values for an account. The backend has no use for the two sync arguments; they are not sent.
    /// </summary>
    public static void SetFBData(
        string fbId, IEnumerable<KeyValuePair<string, string>> values, string? syncTag = null, string? syncData = null)
    {
        QV_DebugForQV.Log(logTag, "SetFBData " + fbId);
        Store(nameof(SetFBData), StoreForm(fbId, values, rule: null));
    }

    /// <summary>Like <see cref="SetFBData"/>, for numbers that the backend keeps under its rule "large".</summary>
    public static void SetLargeFBData(
        string fbId, IEnumerable<KeyValuePair<string, int>> values, string? syncTag = null, string? syncData = null)
    {
        var texts = values.Select(entry => KeyValuePair.Create(entry.Key, StoredValue.From(entry.Value)));
        var form = StoreForm(fbId, texts, rule: "large");
        QV_DebugForQV.Log(logTag, "SetLargeFBData\n" + form.ToQuery());
        Store(nameof(SetLargeFBData), form);
    }

    private static HttpForm StoreForm(string fbId, IEnumerable<KeyValuePair<string, string>> values, string? rule)
    {
        var form = new HttpForm().Add("fbu", fbId).Add("aid", AppId).Add("a", "set");
        foreach (var (index, (name, value)) in values.Index())
        {
            var suffix = index == 0 ? "" : StoredValue.From(index);
            form.Add("n" + suffix, name).Add("v" + suffix, value);
            if (rule != null)
                form.Add("t" + suffix, rule);
        }

        return form;
    }

    private static void Fetch(string operation, HttpForm form, Action<string?>? callback) =>
        QV_Helper.NetworkHelper(QV_Const.fbUrl, SocialTimeoutSeconds, form.Add("a", "get"), request =>
        {
            LogAnswer(operation, request, $"isDone:{request.IsDone} error:{request.Error}");
            callback?.Invoke(request.Succeeded ? request.Text : null);
        });

    private static void Store(string operation, HttpForm form) => QV_Helper.NetworkHelper(
        QV_Const.fbUrl, form, request => LogAnswer(operation, request, "Response code: " + request.Error));

    private static void LogAnswer(string operation, HttpRequest request, string failure)
    {
        if (request.Succeeded)
            QV_DebugForQV.Log(logTag, $"{operation}: {Secrets.Mask(request.Text)}");
        else
            QV_DebugForQV.LogError(logTag, $"{operation} failed. {failure}");
    }
}
