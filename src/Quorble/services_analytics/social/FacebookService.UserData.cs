/*
 * Reads and writes per-user values by posting forms to one backend address. Every form carries the
 * user ids in "fbu", the app in "aid" and the operation, "get" or "set", in "a". Both reads go
 * through Read, which hands on the response text unparsed, and both writes end in FinishWrite,
 * which reduces the response to a success flag. Nothing is kept between calls, so a caller that
 * needs one request to follow another must start it from the first one's callback.
 */
using System.Globalization;
using System.Text;
using Tamberlo.App;
using Tamberlo.Utils;

namespace Tamberlo.Facebook;

// Values that the backend keeps for each user of the network. A failed read gives null, a failed write false.
public static partial class FacebookService
{
    /// <summary>
    /// Only Read passes this limit; the writes use the Post overload without a timeout argument.
    /// </summary>
    private const int ReadTimeoutSeconds = 5;

    private static string fbUrl => Settings.Get("backend_address") + "/fb2/";

    public static void GetFBData(IEnumerable<string> fbIds, IEnumerable<string> fields, Action<string?>? callback)
    {
        // Ids and field names are joined by bare commas, so none of them may contain a comma
        // itself.
        var form = new HttpForm()
            .Add("fbu", string.Join(',', fbIds))
            .Add("n", string.Join(',', fields))
            .Add("aid", AppService.AppId)
            .Add("a", "get");
        Read(form, "GetFBData: ", "GetFBData failed.", callback);
    }

    public static void GetUserAllFBData(string fbId, Action<string?>? callback) =>
        Read(UserForm(fbId).Add("n", "*").Add("a", "get"), "GetUserAllFBData: ", "GetAllFBData failed.", callback);

    public static void SetUserFBData(string fbId, IReadOnlyDictionary<string, string> values, Action<bool>? callback)
    {
        Log("SetUserFBData " + fbId);
        var form = UserForm(fbId).Add("a", "set");
        // The shared index ties a value to its name: the entries a=1 and b=2 become n=a, v=1,
        // n1=b, v1=2. With no entries the request is still posted, without pairs.
        foreach (var (index, (name, value)) in values.Index())
            form.Add(Field("n", index), name).Add(Field("v", index), value);

        HttpService.Post(fbUrl, form, request =>
        {
            Log("SetUserFBData: " + request.Text);
            FinishWrite(request, "SetUserFBData success: ", "SetUserFBData failed. Error: ", callback);
        });
    }

    /// <summary>Writes numbers, marked for the backend as of the type "large".</summary>
    public static void SetUserFBDataLarge(string fbId, IReadOnlyDictionary<string, int> values, Action<bool>? callback)
    {
        var form = UserForm(fbId).Add("a", "set");
        // The type needs the same number as its pair, so a second entry b=2 is sent as n1=b, v1=2,
        // t1=large.
        foreach (var (index, (name, value)) in values.Index())
            form.Add(Field("n", index), name).Add(Field("v", index), value).Add(Field("t", index), "large");

        Log("SetUserFBDataLarge: " + Encoding.UTF8.GetString(form.Body));
        HttpService.Post(fbUrl, form, request =>
            FinishWrite(request, "SetUserFBDataLarge: ", "SetUserFBDataLarge failed. Response code: ", callback));
    }

    private static HttpForm UserForm(string fbId) => new HttpForm().Add("fbu", fbId).Add("aid", AppService.AppId);

    /// <summary>The first entry's fields have no number: n, n1, n2 and so on.</summary>
    private static string Field(string name, int index) =>
        index == 0 ? name : name + index.ToString(CultureInfo.InvariantCulture);

    private static void Read(HttpForm form, string successLine, string failureLine, Action<string?>? callback) =>
        HttpService.Post(fbUrl, ReadTimeoutSeconds, form, request =>
        {
            // Null is reserved for failure. An empty response to a successful request reaches the
            // callback as an empty text, so callers must tell the two apart.
            if (request.Succeeded)
                Log(successLine + request.Text);
            else
                Debugger.LogError(logTag, $"{failureLine} isDone:{request.IsDone} error:{request.Error}");
            callback?.Invoke(request.Succeeded ? request.Text : null);
        });

    private static void FinishWrite(HttpRequest request, string successLine, string failureLine, Action<bool>? callback)
    {
        if (request.Succeeded)
            Log(successLine + request.Text);
        else
            Debugger.LogError(logTag, failureLine + request.Error);
        callback?.Invoke(request.Succeeded);
    }
}
