/*
 * Rewrites the JSON text of an upload so that each value stands beside a display name and a
 * display form. CheckOvxData passes the text to GetDataDisplay, which translates the top-level
 * members with the header table and sends each record under "events" through GetRecordDisplay.
 * Both rely on GetDisplay to translate a single value. The tables are read once, when the static
 * fields are initialised, so a changed resource needs a new run.
 */
using System.Globalization;
using Tamberlo.Utils;

namespace Tamberlo.Analytics.Ovx;

/// <summary>
/// A developer's tool, on while the log tag "ovxc" is: it logs a readable copy of every upload and posts it to a check
/// server. The server's address and the display tables are resources that a developer adds; none ship with the game.
/// </summary>
public static class OvxCheckUtils
{
    /// <summary>
    /// OvxDataUploader checks this tag too: while it is on, the uploader also sets its interval to
    /// one second and drops the back-off.
    /// </summary>
    internal const string logTag = "ovxc";
    private const string LinePrefix = $"[{logTag}]===========";

    /// <summary>
    /// These keys are explained by the tables per event, since their meaning depends on the event;
    /// a record's other keys use the common table.
    /// </summary>
    private static readonly string[] eventKeys = ["v1", "v2", "v3", "v4", "v5", "v6", "v7", "v8", "vt"];

    private static readonly CheckConfig? checkConfig =
        Records.TryFromJson<CheckConfig>(Resources.LoadText("OvxCheck/config"));

    private static readonly JsonNode headerDisplay = ResourcesLoadJSON("OvxCheck/header_display");
    private static readonly JsonNode commonDisplay = ResourcesLoadJSON("OvxCheck/common_display");
    private static readonly JsonNode eventDisplay = ResourcesLoadJSON("OvxCheck/event_display");
    private static readonly JsonNode gameEventDisplay = ResourcesLoadJSON("OvxCheck/game_event_display");

    /// <summary>Takes the "data" text of an upload. Without a check server the copy is only logged.</summary>
    public static void CheckOvxData(string postData)
    {
        // GetDataDisplay fills this list while it builds the copy, so it is complete only after
        // that call.
        List<string> eventNumbers = [];
        var readable = GetDataDisplay(postData, eventNumbers);
        if (checkConfig is not null)
        {
            // Every number keeps its comma: 12 and 13 give "12,13,".
            var numbers = string.Concat(eventNumbers.Select(number => number + ","));
            Log.Info($"{LinePrefix}POST Data: {numbers}");
            HttpService.Post(checkConfig.checkServerUrl, OvxCollector.Form(readable), request => Log.Info(
                LinePrefix + (request.Succeeded ? $"POST SUCCESS: {numbers}" : $"POST ERROR: {request.Error}")));
        }

        Log.Info($"{LinePrefix}DISPLAY DATA: {readable}");
    }

    private static string GetDataDisplay(string postData, List<string> eventNumbers)
    {
        var readable = JsonNode.NewObject();
        // A text that cannot be parsed yields no members, and the copy is then an empty object.
        foreach (var (key, value) in JsonNode.TryParse(postData)?.Members ?? [])
        {
            if (key == "events")
            {
                eventNumbers.AddRange(value.Children.Select(record => record["en"].Text));
                readable[key] = JsonNode.NewArray(value.Children.Select(GetRecordDisplay));
            }
            else
            {
                GetDisplay(headerDisplay, key, value.Text, readable);
            }
        }

        return readable.ToString();
    }

    private static JsonNode GetRecordDisplay(JsonNode record)
    {
        var items = JsonNode.NewObject();
        foreach (var key in record.Keys.Except(eventKeys))
            GetDisplay(commonDisplay, key, record[key].Text, items);

        var general = eventDisplay[record["e"].Text];
        var ofGame = gameEventDisplay[record["e"].Text];
        // A key is shown if the record has it or either table describes it, so a described value
        // that the upload lacks still gets an entry. The tables are not merged: once the game's
        // table knows the event, it alone supplies the display, even for keys that only the
        // general table describes.
        foreach (var key in eventKeys.Where(key => record.Has(key) || general.Has(key) || ofGame.Has(key)))
            GetDisplay(ofGame.Exists ? ofGame : general, key, record[key].Text, items);
        return items;
    }

    private static void GetDisplay(JsonNode DisplayJSON, string originalKey, string originalValue, JsonNode ret)
    {
        var entry = DisplayJSON[originalKey];
        var seconds = ((JsonNode)originalValue).AsInt;
        var item = ret[originalKey] = JsonNode.NewObject();
        item["original_value"] = originalValue;
        item["display_key"] = entry.Find("display_key")?.Text ?? originalKey;
        // An enum value without a name, and any other mode, falls back to the original text. An
        // interval is split into hours, minutes and seconds without padding: 3725 gives "1:2:5".
        item["display_value"] = entry["display_value_mode"].Text switch
        {
            "enum" => entry["display_value_name"].Find(originalValue)?.Text ?? originalValue,
            "time" => TimeUtils.SecToDateTime(seconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            "time_interval" => FormattableString.Invariant($"{seconds / 3600}:{seconds % 3600 / 60}:{seconds % 60}"),
            _ => originalValue,
        };
    }

    /// <summary>
    /// A resource that does not parse becomes an empty object, so lookups need no null check and
    /// values appear untranslated.
    /// </summary>
    private static JsonNode ResourcesLoadJSON(string resourcesPath) =>
        JsonNode.TryParse(Resources.LoadText(resourcesPath)) ?? JsonNode.NewObject();
}
