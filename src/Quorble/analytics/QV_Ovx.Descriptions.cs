public static partial class QV_Ovx
{
    // What "v1", "v2" and so on mean in each event; "-" stands for a value that has no description.
    private static readonly (string Event, string Fields)[] Descriptions =
    [
        ("install", "is_update model sys_ver ui_lang timezone last_ver sys_country"),
        ("close", "items coins curr_play_seconds today_play_seconds event_from sys_ver ui_lang timezone"),
        ("open", "items coins resume"),
        ("level_begin", "items coins level_difficulty level_num_played level_answer"),
        ("level_end", "level_passed use_items level_difficulty success_num failure_num - level_trynum level_score"),
        ("iap_begin", "- item_id item_id event_from iap_num iap_method"),
        ("iap_end", "buy_result item_id iap_price event_from iap_num iap_method fail_reason"),
        ("screen_enter", "curr_scene prev_scene"),
        ("start_click", "btn_name"),
        ("stage_begin", "stage_id items coins"),
        ("stage_end", "stage_id items coins"),
        ("stage_unlock", "stage_id iap_price item_get_method"),
        ("item_got", "item_id item_num get_method event_from"),
        ("item_use", "item_id item_num"),
        ("share", "share_id"),
        ("coin_got", "coins coin_num get_method event_from iap_price"),
        ("set", "set_id"),
        ("ad_view", "ad_type ad_provider"),
        ("ad_click", "ad_type ad_provider"),
        ("shop_view", "event_from type"),
        ("shop_click", "event_from btn_name"),
        ("all_done", "-"),
        ("more_click", "event_from"),
        ("more_show", "event_from"),
        ("rate_view", "event_from"),
        ("rate_click", "event_from btn_name"),
        ("task_show", "event_from"),
        ("task_click", "event_from btn_name"),
        ("fb_conn_begin", "-"),
        ("fb_conn_end", "fb_conn fb_id fb_friends_num"),
    ];

    /// <summary>
    /// Filled by InitParamsTrans and TrackeventSetDescTable. Nodes are cloned on their way in and
    /// out, so that a caller who changes its own node does not change the description held here.
    /// </summary>
    private static readonly Dictionary<string, JsonNode> paramsTrans = [];

    /// <summary>A copy of what an event's fields mean, or null.</summary>
    public static JsonNode? TrackeventGetDescTable(string eventName) =>
        paramsTrans.GetValueOrDefault(eventName)?.Clone();

    /// <summary>Describes the fields of an event that has no description yet.</summary>
    public static void TrackeventSetDescTable(string eventName, JsonNode paramsDesc) =>
        paramsTrans.TryAdd(eventName, paramsDesc.Clone());

    /// <summary>
    /// Assigns by key, so a second run is harmless to the table, but it replaces a description that
    /// TrackeventSetDescTable added earlier for a listed event. After this has run,
    /// TrackeventSetDescTable leaves the listed events as they are.
    /// </summary>
    private static void InitParamsTrans()
    {
        foreach (var (eventName, fields) in Descriptions)
        {
            // A word's position decides its number, so "-" must stay in the list to keep the later
            // numbers right. In "level_end" the sixth word is "-", which leaves "v6" undescribed
            // and makes level_trynum "v7", as TrackeventLevelEnd records it. Words must be parted
            // by exactly one space, since a second one would yield an empty field and shift those
            // after it.
            EventValue[] meanings = [.. fields.Split(' ').Select(field => field == "-" ? EventValue.Gap : field)];
            paramsTrans[eventName] = PutValues(JsonNode.NewObject(), meanings);
        }
    }
}
